namespace Pickpaw.Content;

// Toggles: tabs, which turn gold when chosen, and tick boxes.
public static partial class Theme
{
    /// <summary>A tab that shows the text of a key, and is named after that key.</summary>
    public static Toggle Tab(string key) => Tab(Caption(key)).Named(key);

    /// <summary>A tab that shows a row of things.</summary>
    public static Toggle Tab(params IEnumerable<IScenePart> content) =>
        Raised(new Toggle(), new ButtonFace { Color = Colors.Wood, ChosenColor = Colors.Gold }, content)
            .AtLeast(Sizes.IconButton, Sizes.ButtonHeight);

    /// <summary>A tab for the top edge of a panel, which rises when chosen.</summary>
    public static Toggle IconTab(string sprite)
    {
        var tab = Tab(Icon(sprite, 96)).AtLeast(Sizes.IconButton, 139).Named($"{sprite}-tab");
        tab.SceneObject.Require<ControlResponse>().ChosenLift = 16;
        return tab;
    }

    /// <summary>A row of equally wide tabs in one group. The first is on, unless another has been switched on.</summary>
    public static SceneObject Tabs(params IReadOnlyList<Toggle> tabs)
    {
        var group = new ToggleGroup();
        foreach (var tab in tabs)
            tab.Grow().Group = group;
        (group.Current ?? tabs[0]).IsOn = true;
        return Row(tabs).Spaced(10).Aligned(vertical: Placement.Fill).Named("tabs");
    }

    /// <summary>A button that reads one way and is green until it is chosen, and then another way and is gold.</summary>
    public static Toggle Choice(string offKey, string onKey)
    {
        var (off, on) = (Caption(offKey), Caption(onKey));
        return Raised(new Toggle(), new ButtonFace { Color = Colors.Green, ChosenColor = Colors.Gold }, [off, on])
            .AtLeast(Sizes.ButtonWidth, Sizes.ButtonHeight).Shows(on).Hides(off);
    }

    /// <summary>A box to tick, followed by whatever explains it; a tap on either ticks it.</summary>
    public static Toggle Checkbox(params IEnumerable<IScenePart> caption)
    {
        var tick = Icon("check", 84).Pin(Anchor.Center, 6, 6).Animated(Feel.PopIn);
        var box = Box(Colors.Cream, radius: 18, outline: 6).Sized(68, 68).Holding(tick);
        var body = Row(box).Holding(caption).Spaced(24).AtLeast(Sizes.Target, Sizes.Target).Blocking().Named("checkbox");
        return Responsive(new Toggle(), body).Shows(tick);
    }

    /// <summary>Keeps the parts active exactly while the toggle is on.</summary>
    public static Toggle Shows(this Toggle toggle, params IScenePart[] parts) => Switches(toggle, parts, activeWhen: true);

    /// <summary>Keeps the parts active exactly while the toggle is off.</summary>
    public static Toggle Hides(this Toggle toggle, params IScenePart[] parts) => Switches(toggle, parts, activeWhen: false);

    private static Toggle Switches(Toggle toggle, IScenePart[] parts, bool activeWhen)
    {
        toggle.ValueChanged += Switch;
        Switch(toggle.IsOn);
        return toggle;

        void Switch(bool isOn)
        {
            foreach (var part in parts)
                part.SceneObject.SetActive(isOn == activeWhen);
        }
    }
}
