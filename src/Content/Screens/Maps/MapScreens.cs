/*
 * Registers four templates that lie over a map. Three builders pin their controls to the edges of
 * a full screen, leaving the middle to the map or the marker, and hand them by reference to the
 * component they attach. No click is connected here: a control that is not passed on stays without
 * effect.
 */
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The small screens that lie over the world map, the islands and a cave's grid.</summary>
internal static class MapScreens
{
    public static void AddToStore()
    {
        AssetStore.AddTemplate(UINameConfig.SceneUI, IslandButtons);
        // The component goes onto the joystick itself, without a full screen around it, and is
        // given no references.
        AssetStore.AddTemplate(UINameConfig.GameController, () => Joystick().With(new GameControllerUI()).SceneObject);
        AssetStore.AddTemplate(UINameConfig.WorldSceneUI, SelectedIsland);
        AssetStore.AddTemplate(UINameConfig.ScanUI, ScanMarker);
    }

    private static SceneObject IslandButtons()
    {
        var world = IconButton("map", size: Sizes.CornerButton).Pin(Anchor.TopLeft, Sizes.Margin, Sizes.UnderStateBar);
        var settings = IconButton("settings").Pin(Anchor.BottomLeft, Sizes.Margin, Sizes.Margin);
        var bag = IconButton("bag", Tone.Gold, size: 180).Pin(Anchor.BottomRight, Sizes.Margin, Sizes.Margin);
        // Sits on the same lower edge as the settings and the bag, reaching 190 to either side of
        // its middle, so a wider button would eat into the room between them.
        var talk = Button(Tone.Confirm, Icon("talk", 88), Caption("Talk")).Sized(380, 150).Pin(Anchor.Bottom, y: 40)
            .Animated(Feel.Pulse).Named("talk-button");

        return FullScreen(world, settings, bag, talk).With(new GameSceneUI
        {
            worldButton = world,
            settingButton = settings,
            bagButton = bag,
            directDialogueButton = talk,
        });
    }

    private static SceneObject SelectedIsland()
    {
        // Made without a text key, as the name changes with the island. It serves as the panel's
        // title, and WorldSceneUI gets the same object to write to.
        var name = Text(look: TextLook.Title);
        var caves = Readout(TextLook.Heading with { Size = 64 });
        var back = IconButton("back", size: Sizes.CornerButton).Pin(Anchor.BottomLeft, Sizes.Margin, Sizes.Margin);
        var progress = Row(Icon("cave", 96), Text("World_Caves").OneLine(), caves).Spaced(24);
        var card = WindowPanel(name, null, progress).Padded(new Insets(56, 96, 56, 52)).Pin(Anchor.Top, y: 150);
        var hint = Text("World_Sail", TextLook.Title).OneLine().Pin(Anchor.Bottom, y: 300).Animated(Feel.Bob);

        return FullScreen(card, hint, back).With(new WorldSceneUI { return_Btn = back, sceneName = name, number = caves });
    }

    private static SceneObject ScanMarker()
    {
        // The halo and the star move by themselves inside a parent, and the pop-in belongs to that
        // parent, so it can play without disturbing the pulse or the bob.
        var star = Area(Halo(300).Animated(Feel.Pulse), Icon("star", 124).Animated(Feel.Bob)).Sized(300, 300).Named("scan-star");
        return FullScreen(star).With(new ScanUI { starAnim = star.Plays(Feel.PopIn), isCreatedRepeatedly = false });
    }
}
