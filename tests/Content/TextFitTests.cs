/*
 * Walks one signed-in game from screen to screen, and at each stop lets a FittingRoom put every
 * candidate text into a label. The candidates come from the content rows and from the text keys
 * found in the code. The helpers run in a fixed order, because some start on the screen that the
 * one before left open. A text that does not fit is only noted as a fault, and the list is checked
 * at the very end, so one run names them all.
 */
namespace Pickpaw.Tests;

/// <summary>Tries every label whose text the game chooses with each text that can land in it.</summary>
public sealed class TextFitTests : GameTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_fits_every_label_that_it_can_land_in(string language) => Isolated.Run(() =>
    {
        using var game = Launch(language);
        var room = new FittingRoom(game, new ContentFiles(Application.ContentFolder));
        game.SignIn();
        game.SkipLessons();

        var home = game.SelectIsland(1);
        // Needs the island's card on screen, so it comes before the tap that enters the island.
        room.Try<WorldSceneUI>(card => card.sceneName, room.Content.Named<BigMapConfigData>(row => row.SceneName));
        game.Tap(home.Transform.Position);
        game.WaitFor<GameSceneUI>();
        game.WaitForLoading();

        TryDialogue(game, room);
        TryWindows(game, room);
        TryGear(game, room);
        TryStoreAndBook(game, room);
        TryPlaceNames(game, room);
        Assert.True(room.Content.Faults is [], string.Join('\n', room.Content.Faults));
    });

    /// <summary>
    /// Fills the box's three labels in turn. Each has its own set of texts: lessons above, lessons
    /// and dialogue lines below, dialogue lines alone for the islander.
    /// </summary>
    private static void TryDialogue(GameDriver game, FittingRoom room)
    {
        var (content, ui) = (room.Content, game.Service<IUIManager>());
        // Each key keeps the place of its row, so that a fault can point there.
        var lines = content.Rows<DialogueData>().SelectMany(entry => entry.Row.DialogueTable.Select(key => (entry.At, key)));
        // Keys that go into windows are tried in TryWindows instead, and keys whose place counts
        // as look are left out.
        var lessons = content.Code.TextKeys.Except(content.Code.WindowKeys).Where(entry => !SourceCode.IsLook(entry.At));

        // The hint only opens the box with its upper label running, which Try waits for; its own
        // text is put back afterwards.
        ui.ShowHint("L1_Q1", DialogBox.ShowPos.Up).Forget();
        room.Try<DialogBox>(box => box.up, lessons);
        ui.ShowHint("L1_Q1", DialogBox.ShowPos.Down).Forget();
        room.Try<DialogBox>(box => box.down, lessons.Concat(lines));
        // The islander's speech uses the same DialogBox, so the hint is closed first.
        ui.CloseUI(UINameConfig.DialogBox);

        game.Service<IDialogueGuidanceServer>().StartDialogueGuidance(IdRules.DialogueKind + 1);
        room.Try<DialogBox>(box => box.npc, lines);
        game.Screenshot("islander-speaking");
        // Reads the dialogue to its end, so that the settings button can be tapped next.
        game.ReadDialogue();
    }

    /// <summary>
    /// Opens three kinds of window and closes each again. It ends with the pickaxe list still open,
    /// which TryGear relies on.
    /// </summary>
    private static void TryWindows(GameDriver game, FittingRoom room)
    {
        var code = room.Content.Code;
        game.Tap("settings-button");
        room.Try<ShowInfoMessageWindow>(notice => notice.LanguageMessageShowText, code.WindowKeys);
        game.Tap("ok-button");

        game.Tap("map-button");
        room.Try<PromptInformationMessageWindow>(prompt => prompt._messageShowText, code.WindowKeys);
        room.Try<PromptInformationMessageWindow>(prompt => prompt._confirmBtnText, code.PromptButtonKeys);
        game.Screenshot("island-leaving");
        game.Tap("close-button");

        game.OpenList("pickaxe");
        game.Tap("about-button");
        // This window shows notices from the code as well as descriptions of gear and treasure, so
        // it takes all three sets.
        room.Try<DescriptorMessageWindow>(window => window.message,
        [
            .. code.WindowKeys,
            .. room.Content.Named<IEquipConfig>(row => row.DescriptionID),
            .. room.Content.Named<PreciousDepositsConfigData>(row => row.DescriptionID),
        ]);
        game.Screenshot("bag-description");
        game.Tap("ok-button");
    }

    private static void TryGear(GameDriver game, FittingRoom room)
    {
        var content = room.Content;
        var tiers = content.Named<IEquipConfig>(row => row.LevelName);
        // Works on the rows of the pickaxe list that TryWindows opened.
        room.Try<WeaponPickShieldItem>(row => row.name, content.Named<IEquipConfig>(row => row.Name));
        room.Try<WeaponPickShieldItem>(row => row.LevelName, tiers);

        // The player must own a blueprint before the list opens, or there is no row whose labels
        // could be tried.
        game.Player.SetBlueprint(RowId.Blueprint + 1);
        game.OpenList("blueprint");
        room.Try<BlueprintItem>(row => row.propName, content.Named<BluePrintConfigData>(row => row.Name));
        room.Try<BlueprintItem>(row => row.LevelName, tiers);
        // The material counters are part of what the blueprint list shows, so they need no step of
        // their own.
        room.Try<MaterialElementItem>(counter => counter.name, content.Named<MaterialConfigData>(row => row.Name));
    }

    private static void TryStoreAndBook(GameDriver game, FittingRoom room)
    {
        var content = room.Content;
        game.OpenShelf(StorePageType.Prop);
        room.Try<BombCandlesAndBloodItem>(offer => offer.NameText, content.Named<PropStoreConfigData>(row => row.Name));
        room.Try<BombCandlesAndBloodItem>(
            offer => offer.DescribeText, content.Named<PropStoreConfigData>(row => row.TextDescriptionID));

        // A treasure in hand gives the book a slot with a name to try.
        game.Player.SetPreciou(RowId.Precious + 1);
        game.OpenTreasureBook();
        room.Try<TreasurePage>(book => book.title, content.Named<PreciousCombinationConfigData>(row => row.MapName));
        room.Try<TreasurePage_TreasureNameInfo>(
            tab => tab.LanguageLocalizationUI, content.Named<PreciousCombinationConfigData>(row => row.Name));
        room.Try<TreasureInfo>(slot => slot.name, content.Named<PreciousDepositsConfigData>(row => row.Name));
        // Closes the bag, so that the state bar and the way into the cave are free for
        // TryPlaceNames.
        game.CloseBag();
    }

    // The state bar has less room for an island's name than for a cave's, since it also counts the caves there.
    private static void TryPlaceNames(GameDriver game, FittingRoom room)
    {
        room.Try<PlayerStateMainUI>(bar => bar.sceneName, room.Content.Named<BigMapConfigData>(row => row.SceneName));
        game.JumpIntoDungeon(PuppyBurrow);
        room.Try<PlayerStateMainUI>(bar => bar.sceneName, room.Content.Named<GameGlobalMapConfigData>(row => row.Name));
    }
}
