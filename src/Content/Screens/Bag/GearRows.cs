/*
 * Builds the three kinds of row for the equipment page's lists, and the window that offers to
 * finish a piece at once. Each method makes its labels, icons and buttons first, lays them out,
 * and then hands the same objects to an item component on the row, which is how that component
 * reaches them. Equipment and blueprint rows share the Heading, and the private helpers keep
 * buttons and footers in matching places.
 */
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The rows of the equipment page's lists, and the question that a blueprint's row asks.</summary>
internal static class GearRows
{
    /// <summary>
    /// The number of material chips that a blueprint's row is built with; a recipe has no more
    /// places than this to show its needs.
    /// </summary>
    public const int RecipeSlots = 3;
    public const int UpgradePips = 7;

    private const float ItemSize = 180;
    private const float ActionWidth = 260;

    private static readonly TextLook Detail = TextLook.Note with { Size = 38 };

    public static SceneObject Equipment()
    {
        var (icon, heading) = (Icon(size: ItemSize), new Heading());
        // The negative margins push the question mark 10 past the slot's corner, so that it covers
        // less of the icon.
        var hint = Box(Colors.Wood, BoxStyle.Pill, outline: 5).Sized(64, 64).Pin(Anchor.BottomRight, -10, -10)
            .Holding(Icon("question", 44));
        var about = Tappable(Slot(icon).Holding(hint)).Named("about-button");
        // Lessons look for their targets inside rows by name, so treat the names given to buttons
        // in these rows as keys and not as labels.
        var equip = Choice("Bag_Equip", "Bag_Equipped").Wide(ActionWidth).Named("sword-choose-button9");

        return ListRow(about, heading.Build(), Row(equip).Grow()).With(new WeaponPickShieldItem
        {
            mainIcon = icon,
            name = heading.Name,
            LevelName = heading.Tier,
            value = heading.Power,
            powerMarks = heading.Marks,
            carryToggle = equip,
            descriptorBtn = about,
        });
    }

    /// <summary>
    /// A blueprint's row has two faces that fill the same area under one heading: the recipe with
    /// its craft button, and the progress bar with the buttons to finish or collect. The row starts
    /// on the first, and BlueprintItem holds both as BeforeMake and InMaking.
    /// </summary>
    public static SceneObject Blueprint()
    {
        var (icon, heading) = (Icon(size: ItemSize), new Heading());

        var craft = Action(Button("Bag_Craft", Tone.Confirm)).Named("synthesis-button");
        // The chips are stored in an array because they are used twice, in the footer and in the
        // item. A lazy sequence would make new chips at each pass, and the item would then hold
        // ones that are not on the screen.
        ElementQuantityRequired[] needs = [.. Enumerable.Range(0, RecipeSlots).Select(_ => Need())];
        // Only the first chip is asked whether a recipe needs anything, so the chips have to be
        // filled from the front.
        var recipe = Footer(needs.Select(need => need.frame))
            .HoldingWhile(() => !needs[0].frame.IsActiveSelf, Text("Bag_NeedsNothing", Detail).OneLine());
        var before = Area(craft, recipe).Fill();

        var (price, seconds) = (Readout(BagLayout.Amount), Figure());
        var finish = Action(Button(Tone.Diamond, Icon("diamond"), price)).Named("Btn_Complete");
        // It stands on the same spot as the finish button and starts inactive. Its own active flag
        // also brings up the line that says the piece is ready.
        var collect = Action(Button("Bag_Collect", Tone.Gold)).Animated(Feel.Pulse).Named("collect-button").Inactive();
        var bar = Bar(Colors.Blue, seconds).Capped(Icon("clock", 76)).Grow();
        var status = Footer([bar]).Padded(new Insets(Left: 30))
            .HoldingWhile(() => collect.SceneObject.IsActiveSelf, Row(Icon("check", 60), Text("Bag_Ready", Detail).OneLine()));
        var during = Area(finish, collect, status).Fill().Inactive();

        // The heading spans the row above both faces, so its right inset keeps free the width of
        // the action button plus a gap. It starts 6 from the top, just as the buttons do.
        var top = heading.Build().Padded(new Insets(Right: ActionWidth + Sizes.Gap)).Tall(Sizes.ButtonHeight).DockTop(6);
        return ListRow(Slot(icon), Area(top, before, during)).With(new BlueprintItem
        {
            mainIcon = icon,
            propName = heading.Name,
            LevelName = heading.Tier,
            PowerValue = heading.Power,
            powerMarks = heading.Marks,
            buildButton = craft,
            quantityRequiredTable = needs,
            BeforeMake = before,
            InMaking = during,
            btn_Complete = finish,
            btn_CompleteAndRemoveItem = collect,
            progress = bar.SceneObject.Add(new ProgressObject { _scrollbar = bar, _text = seconds }),
            pay = price,
        });
    }

    public static SceneObject Upgrade()
    {
        var (icon, name) = (Picture().Pin(Anchor.Center), Text(look: TextLook.Heading).OneLine().AlignLeft());
        var now = Readout(TextLook.Heading);
        var next = Readout(BagLayout.Amount with { Color = Colors.Green });
        var price = Readout(BagLayout.Amount);
        var pay = Button(Tone.Confirm, Icon("coin", 64), price).Wide(ActionWidth).Named("upgrade-button");
        // Stored for the same reason as the chips of a recipe: the ladder shows these stars, and
        // the item holds them as its level images.
        Image[] pips = [.. Enumerable.Range(0, UpgradePips).Select(_ => Icon("star", 52).Animated(Feel.PopIn))];

        // A quarter turn makes the downward arrow point to the right, from the present value to
        // the next.
        var step = Row(now, Icon("arrow-down", 48).Turned(z: 90), next).Aligned(Placement.Start);
        // Each full star lies inside an empty one. Where the full star is inactive the empty one
        // still shows, so the ladder keeps its seven places at every level.
        var ladder = Row(pips.Select(pip => Icon("star-empty", 52).Holding(pip))).Spaced(2).Aligned(Placement.Start);
        var details = Column(name, Row(Column(step, ladder).Spaced(10).Grow(), pay).Aligned(vertical: Placement.End));
        return ListRow(Slot(icon), details.Spaced(22)).With(new UpgradeItem
        {
            mainTexture = icon,
            name = name,
            payButton = pay,
            currentValue = now,
            targetValue = next,
            expenditure = price,
            levelImages = pips,
        });
    }

    public static SceneObject FinishNowWindow()
    {
        var confirm = Button(Tone.Diamond, Icon("diamond"), Caption("FinishNow_Confirm")).Wide(480).Named("finish-button");
        var close = CloseButton();
        var picture = Row(Icon("clock", 150), Icon("arrow-down", 84).Turned(z: 90), Icon("check", 150)).Spaced(36);
        // The confirm button is given out twice: to the window's own component, and under the key
        // "Button" to whoever looks it up by reference.
        return Window("FinishNow_Title", close, picture, Text("FinishNow_Question"), confirm).With(
            new BuildWeaponsNowWindow { usingButton = confirm, closeButton = close },
            new ReferenceManager { references = [new("Button", confirm.SceneObject)] });
    }

    /// <summary>
    /// Fixes the width and the corner that the craft, finish and collect buttons share; the
    /// heading's inset counts on this width.
    /// </summary>
    private static Button Action(Button button) => button.Wide(ActionWidth).Pin(Anchor.TopRight, y: 6);

    private static SceneObject Footer(IEnumerable<IScenePart> parts) =>
        Row(parts).Spaced(14).Aligned(Placement.Start).Tall(66).DockBottom(6);

    private static ElementQuantityRequired Need()
    {
        var (icon, amount) = (Picture(), Figure());
        return new ElementQuantityRequired { frame = Chip(icon, amount).Wide(210), icon = icon, numberText = amount };
    }

    /// <summary>The name of a piece of equipment, over its power and its tier.</summary>
    private sealed class Heading
    {
        public LanguageLocalizationUI Name { get; } = Text(look: TextLook.Heading).OneLine().AlignLeft();

        /// <summary>
        /// Handed to the items by position: 0 is the sword, 1 the shield and 2 the pickaxe.
        /// </summary>
        public Image[] Marks { get; } = [Icon("sword", 52), Icon("shield", 52), Icon("pickaxe", 52)];

        public Label Power { get; } = Readout(Detail);

        public LanguageLocalizationUI Tier { get; } = Text(look: Detail).OneLine();

        /// <summary>
        /// Lays out the heading's own parts and no copies, so each row needs a new Heading and one
        /// call.
        /// </summary>
        public SceneObject Build()
        {
            var dot = Box(Colors.Wood, BoxStyle.Pill).Sized(10, 10);
            return Column(Name, Row([.. Marks, Power, dot, Tier]).Spaced(14).Aligned(Placement.Start)).Spaced(8);
        }
    }
}
