/*
 * Checks the guidance that leads a player from button to button, on a small battle screen whose
 * bag button opens a second page. Battle registers both templates and opens the screen; a test
 * then hands steps or lessons to Guide, taps, and lets frames pass. Button clicks and step
 * callbacks write to the same static list, Done, so its order shows which taps got through and
 * when steps ended. Nothing here clears that list, so each test must run in an isolated run of its
 * own.
 */
using static Pickpaw.Game.GuidelineConfigData;

namespace Pickpaw.Tests;

public class TutorialTests
{
    private static readonly List<string> Done = [];

    /// <summary>
    /// Looked up on each use, as the services are there only once a ScreenRig has started them.
    /// </summary>
    private static IGuidelineUIManager Guide => Services.Get<IGuidelineUIManager>();

    [Fact]
    public void Only_the_target_of_each_step_takes_taps_across_screens() => Isolated.Run(() =>
    {
        using var rig = Battle();
        rig.Await(Guide.SetTargetQueue("""
            [{ "UIPath": "battle", "TargetKey": "bag", "EventType": 4 },
             { "UIPath": "inside", "TargetKey": "craft", "EventType": 4, "MaskType": 1 }]
            """));
        Guide.StartGuideline((step, target) => Done.Add($"{step}:{target.Name}"));
        // Waiting twice the patience shows that a step whose target is at hand does not run out of
        // time.
        rig.Host.Run(2 * GuidelineStep.Patience);
        var hole = rig.Ui.GetGuidelineCanvasCanvas.SceneObject.GetInChildren<Cutout>()!;
        Assert.Equal(Desk.RectOf(rig.Find("bag")).Size, Vector2.Round(2 * hole.HalfSize));

        // The bomb lies outside the hole, so this tap must leave no entry. The bag's own click is
        // noted before the step's callback, hence "bag" and then "0:bag".
        rig.Tap("bomb");
        rig.Tap("bag");
        rig.Host.Run(2);
        hole = rig.Ui.GetGuidelineCanvasCanvas.SceneObject.GetInChildren<Cutout>()!;
        var craft = Desk.RectOf(rig.Find("craft"));
        // The hole's centre is measured from the middle of the screen, so half the screen size is
        // added to compare it with the button.
        Assert.Equal(craft.Center, Vector2.Round(hole.Center + Screen.Size / 2));
        // With this mask the half-width is half the target's diagonal, so the corners fit inside:
        // a target of 60 by 80 would give 50.
        Assert.Equal(craft.Size.Length() / 2, hole.HalfSize.X, 1f);
        rig.Tap("bag");
        rig.Tap("craft");
        // With the last step done, the bomb takes taps again.
        rig.Tap("bomb");

        Assert.Equal(["bag", "0:bag", "craft", "1:craft", "bomb"], Done);
    });

    [Fact]
    public void Lessons_that_fall_due_together_run_in_turn_each_with_its_own_lines() => Isolated.Run(() =>
    {
        using var rig = Battle();
        Guide.Teach(LessonOn("bag", () => rig.Ui.Say("bag-outro", DialogBox.ShowPos.Down).Forget()));
        Guide.Teach(LessonOn("bomb", () => rig.Ui.CloseUI(UINameConfig.DialogBox)));
        // This has the same intro, hint and target as the lesson before it, and must not run after
        // that one.
        Guide.Teach(LessonOn("bomb", () => Assert.Fail("One lesson was given twice.")));
        rig.Host.Run(0.2f);
        (string? Line, string Tap)[] script =
        [
            ("bag-intro", "bomb"), ("bag-hint", "bomb"), ("bag-hint", "bag"), ("bag-outro", "bomb"),
            (null, "leave"), ("bomb-intro", "bag"), ("bomb-hint", "bomb"), (null, "bomb"),
        ];

        // Each row holds the line that must show and then the tap made on it. The tap on
        // "bag-intro" only leads to the hint, the bomb does nothing during "bag-hint", and the bag
        // ends the step and opens the page. The second lesson waits until "leave" has closed that
        // page, and the last tap on the bomb is free.
        foreach (var (line, tap) in script)
        {
            // While the bag is open it covers the second lesson's target.
            rig.Ui.GetOpenedUI<PageUI>("inside")?.SceneObject.Blocking();
            Assert.Equal(line, rig.Line);
            rig.Tap(tap);
        }

        Assert.Equal(["bag", "step 0", "leave", "bomb", "step 0", "bomb"], Done);
    });

    [Theory]
    [InlineData("missing")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("closed")]
    [InlineData("no mask")]
    [InlineData("throws")]
    [InlineData("stopped")]
    public void A_step_that_cannot_be_done_frees_the_player_and_the_next_lesson(string trouble) => Isolated.Run(() =>
    {
        using var rig = Battle();
        // For "closed" the target is on a page that the bomb does not open; for "missing" no
        // object has the name.
        var second = trouble == "closed" ? Click("inside", "craft") : Click("battle", trouble == "missing" ? "?" : "bag");
        second.MaskType = trouble == "no mask" ? MaskType.NoMask : MaskType.Rect;
        var bag = rig.Find("bag");
        bag.Require<Button>().Interactable = trouble != "disabled";
        // The block is pinned to the same corner as the bag, so it takes the bag's taps but leaves
        // the bomb free for the first step.
        if (trouble == "covered")
            bag.Parent!.Holding(Desk.Block(300, 300).Pin(Anchor.BottomRight));
        Action<int, SceneObject> onStep = (_, _) => _ = trouble == "throws" ? throw new IOException() : 0;
        Guide.Teach(new Lesson { Hint = "hint", Steps = [Click("battle", "bomb"), second], OnStep = onStep });
        // This second lesson shows that the guidance was freed: its intro must come up once the
        // first is given up.
        Guide.Teach(LessonOn("bomb", () => { }));
        rig.Host.Run(0.2f);

        rig.Tap("bomb");
        if (trouble == "stopped")
            Guide.StopGuideline();
        rig.Host.Run(GuidelineStep.Patience + 0.1f);

        Assert.Null(rig.Ui.GetGuidelineCanvasCanvas.SceneObject.GetInChildren<Cutout>());
        Assert.Equal("bomb-intro", rig.Line);
        // Two of the troubles log one error each and the others none. Removing them here also
        // keeps the rig's disposal from failing on them.
        Assert.Equal(trouble is "no mask" or "throws" ? 1 : 0, rig.Errors.RemoveAll(_ => true));
    });

    [Fact]
    public void A_step_whose_target_goes_gives_way_to_the_first_later_step_at_hand_but_not_for_a_blink() => Isolated.Run(() =>
    {
        using var rig = Battle();
        List<int> wentOn = [];
        // Only the battle screen is open, so when the bomb goes, step 1 is out of reach and step 2
        // is the first at hand.
        var steps = new[] { Click("battle", "bomb"), Click("inside", "craft"), Click("battle", "bag") }.ToList();
        Action<int, SceneObject> onStep = (step, _) => Done.Add($"step {step}");
        Guide.Teach(new Lesson { Hint = "hint", Steps = steps, OnStep = onStep, OnGoingOn = wentOn.Add });
        rig.Host.Run(0.2f);
        var bomb = rig.Find("bomb");
        bomb.SetActive(false);
        // Half the passing time is a blink, after which the step must still hold.
        rig.Host.Run(GuidelineStep.PassingSeconds / 2);
        bomb.SetActive(true);
        rig.Host.Run(1);
        Assert.Empty(wentOn);

        bomb.SetActive(false);
        rig.Host.Run(GuidelineStep.PassingSeconds + 0.1f);
        Assert.Equal([2], wentOn);
        rig.Tap("bag");
        // The callback gets the step's place in the lesson, 2, and not the number of steps done.
        Assert.Equal(["bag", "step 2"], Done);
        Assert.Null(rig.Ui.GetGuidelineCanvasCanvas.SceneObject.GetInChildren<Cutout>());
    });

    /// <summary>
    /// Blinks that each last long enough by one measure but not by the other must not add up; nor may a step give way a
    /// frame early by either measure, or while its own screen is closed.
    /// </summary>
    [Theory]
    [InlineData("blinks of many short frames")]
    [InlineData("blinks of few long frames")]
    [InlineData("a frame short of the time")]
    [InlineData("a frame short of the frames")]
    [InlineData("its screen closed")]
    public void A_step_gives_way_only_after_its_open_screen_lacks_the_target_for_the_whole_time_and_frames_at_a_stretch(
        string absence) => Isolated.Run(() =>
    {
        using var rig = Battle();
        List<int> wentOn = [];
        var steps = new[] { Click("battle", "bomb"), Click("inside", "craft"), Click("battle", "bag") }.ToList();
        Guide.Teach(new Lesson { Hint = "hint", Steps = steps, OnStep = (_, _) => { }, OnGoingOn = wentOn.Add });
        rig.Host.Run(0.2f);
        var bomb = rig.Find("bomb");

        switch (absence)
        {
            case "blinks of many short frames" or "blinks of few long frames":
                for (var blink = 0; blink < 4; blink++)
                {
                    // 18 short frames last 0.3 second, too little time; 5 long ones last 0.45
                    // second but are too few. Four such blinks would pass both measures if added
                    // up, so the one frame with the target back must start the count afresh.
                    Away(absence == "blinks of many short frames" ? (18, 1 / 60f) : (5, 0.09f));
                    bomb.SetActive(true);
                    rig.Host.Frame();
                }

                break;
            case "a frame short of the time":
                // 13 frames of 0.03 second make 0.39 second, which is too short; the 14th makes
                // 0.42 and the step gives way.
                Away((13, 0.03f));
                Assert.Empty(wentOn);
                Away((1, 0.03f));
                Assert.Equal([2], wentOn);
                return;
            case "a frame short of the frames":
                // Seven frames last 0.7 second, long enough but one too few; the eighth is what
                // counts.
                Away((7, 0.1f));
                Assert.Empty(wentOn);
                Away((1, 0.1f));
                Assert.Equal([2], wentOn);
                return;
            default:
                // With the page open, step 1 is at hand, yet the lesson must stay, as the battle
                // screen is closed and its missing target does not count.
                rig.Open<PageUI>("inside");
                rig.Ui.CloseUI("battle");
                rig.Host.Run(1);
                Assert.Empty(wentOn);
                rig.Open<MainUI>("battle");
                // The page must close again, or the lesson would go on to step 1 and not to step
                // 2, as expected below.
                rig.Ui.CloseUI("inside");
                break;
        }

        Assert.Empty(wentOn);
        // 30 frames make half a second, enough by both measures, so the earlier absences have not
        // stopped the step from giving way.
        Away((30, 1 / 60f));
        Assert.Equal([2], wentOn);

        // Leaves the bomb hidden, so a second call lengthens the same absence unless the caller
        // shows the bomb in between.
        void Away((int Count, float Seconds) frames)
        {
            bomb.SetActive(false);
            for (var frame = 0; frame < frames.Count; frame++)
                rig.Host.Frame(frames.Seconds);
        }
    });

    [Fact]
    public void A_waiting_lesson_is_dropped_when_the_player_leaves_its_screen() => Isolated.Run(() =>
    {
        using var rig = Battle();
        // The open message holds the lesson back, so it is still waiting when its screen closes.
        // Opening the screen again must not bring it back.
        rig.Await(rig.Ui.OpenMessageUI(UINameConfig.MessageUI, "IsLeaveDungeon"));
        Guide.Teach(LessonOn("bomb", () => { }));

        rig.Ui.CloseUI("battle");
        rig.Tap("ok-button");
        rig.Open<MainUI>("battle");

        Assert.Null(rig.Line);
    });

    private static Lesson LessonOn(string target, Action then) => new()
    {
        Intro = $"{target}-intro",
        Hint = $"{target}-hint",
        Steps = [Click("battle", target)],
        OnStep = (step, _) =>
        {
            // Noted before the action runs, so that the entry is there even if the action throws.
            Done.Add($"step {step}");
            then();
        },
    };

    /// <summary>A screen with two registered buttons, one of which opens a page whose buttons are found by name.</summary>
    private static ScreenRig Battle()
    {
        // The caller owns the rig and must dispose it, which also checks for unseen errors.
        var rig = new ScreenRig();
        ScreenRig.AddScreen("inside", () => new PageUI(), () =>
            [Theme.Row(Noted("craft"), Noted("leave", () => rig.Ui.CloseUI("inside"))).Pin(Anchor.Center)]);
        AssetStore.AddTemplate("battle", () =>
        {
            var (bomb, bag) = (Noted("bomb"), Noted("bag", () => rig.Ui.OpenUI("inside").Forget()));
            return Theme.FullScreen(bomb.Pin(Anchor.BottomLeft), bag.Pin(Anchor.BottomRight))
                .With(new MainUI())
                .With(new ReferenceManager { references = [new("bomb", bomb.SceneObject), new("bag", bag.SceneObject)] });
        });
        rig.Open<MainUI>("battle");
        return rig;
    }

    private static Button Noted(string name, Action? then = null)
    {
        var button = Theme.IconButton("paw").Named(name);
        // The name is noted before the button's own effect, such as opening the page. Adding a
        // null action to the event does nothing.
        button.Clicked += () => Done.Add(name);
        button.Clicked += then;
        return button;
    }
}
