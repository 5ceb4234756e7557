/*
 * Checks how the UI manager loads, orders, hides, stacks and reuses screens, and whom it tells of
 * it. Tests register small screens under short addresses, open and close them through the rig, and
 * mostly compare the result as a string that Visible makes from one layer. The classes at the end
 * stand in for a screen that is slow to load and one that listens to others.
 */
using static Pickpaw.Tests.ScreenRig;

namespace Pickpaw.Tests;

public class UIManagerTests
{
    [Fact]
    public void Every_caller_shares_one_load_and_none_gets_the_screen_half_loaded() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        // The test completes this source by hand, which keeps the screen between loaded and ready
        // for as long as it needs.
        var (rows, built) = (new TaskCompletionSource(), 0);
        AddScreen("bag", () => new SlowPage(rows.Task) { OnLoadUI = () => built++ });

        var handle = rig.Ui.LoaderUI("bag");
        var firstClick = rig.Ui.OpenUI("bag");
        rig.Host.Run(0.1f);
        ValueTask<AGuiBase?>[] callers = [firstClick, rig.Ui.OpenUI("bag"), rig.Ui.AwaitUIOpen("bag"), rig.Ui.AwaitUIOpen("bag")];
        // The asset itself has loaded, but the screen still waits for its rows, so no caller may
        // have it yet.
        Assert.True(handle!.Succeeded);
        Assert.DoesNotContain(callers, caller => caller.IsCompleted);

        rows.SetResult();
        // No frame runs after the rows arrive, so all four callers must get the same screen at
        // once.
        var bag = Assert.Single(callers.Select(caller => caller.Result).Distinct())!;
        Assert.Equal((1, true, rig.Ui.GetPageCanvas.Transform), (built, bag.IsShow, bag.Transform.Parent));
        Assert.Equal(Screen.Size, Vector2.Round(bag.SceneObject.RectTransform.ScreenRect.Size));
        // Null means that there is nothing left to load.
        Assert.Null(rig.Ui.LoaderUI("bag"));
    });

    [Fact]
    public void A_failed_load_reaches_its_caller_and_is_tried_again() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        Assert.Null(rig.Open<PageUI>("page"));
        Assert.Contains("\"page\"", Assert.Single(rig.Errors));
        // The rig fails on errors left at its disposal, so the expected one is cleared.
        rig.Errors.Clear();

        var attempts = 0;
        // The count goes up as each screen is built: the first throws while loading and the second
        // does not, so a failed load must not be kept.
        AddScreen("page", () => new PageUI { OnLoadUI = attempts++ == 0 ? () => throw new IOException() : null });
        Assert.Throws<IOException>(() => rig.Open<PageUI>("page"));
        Assert.True(rig.Open<PageUI>("page").IsActivate);
    });

    [Theory]
    [InlineData("a5 b9 c1", "c1 a5 b9")]
    [InlineData("a5 b1 c5 a5", "b1 c5 a5")]
    [InlineData("a9 b5 c3 d1 b5", "d1 c3 b5 a9")]
    public void Opening_a_screen_keeps_all_in_z_order(string opened, string backToFront) => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        // The digit in a name is its z index, so "b9" gets 9. Each name is registered once even if
        // it is opened twice.
        foreach (var name in opened.Split(' ').Distinct())
            AddScreen(name, () => new MainUI { z_Index = name[1] - '0' });

        foreach (var name in opened.Split(' '))
            rig.Open<MainUI>(name);

        // Among equals the last opened is in front: in "a5 b1 c5 a5", c5 first covers a5, and
        // opening a5 again puts it back over c5.
        Assert.Equal(backToFront, Visible(rig.Ui.GetMainUiCanvas));
    });

    [Fact]
    public void A_layer_that_is_shown_again_leaves_alone_a_screen_hidden_by_itself() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        AddScreen("twice", () => new MainUI());
        AddScreen("late", () => new MainUI());
        rig.Open<MainUI>("twice");
        // Opened twice but hidden once, it must count as hidden when the layer comes back.
        rig.Open<MainUI>("twice").HideSelf();

        rig.Ui.HideAllTypeUI();
        // Opened while the layer is hidden, this screen stays unseen until the layer is shown.
        rig.Open<MainUI>("late");
        Assert.Equal("", Visible(rig.Ui.GetMainUiCanvas));
        rig.Ui.ShowAllTypeUI();
        Assert.Equal("late", Visible(rig.Ui.GetMainUiCanvas));
    });

    [Fact]
    public void Windows_stack_hide_and_clear_by_their_mode() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        AddScreen("plain", () => new WindowUI());
        AddScreen("first", () => new WindowUI { UiShowMode = UiShowMode.StackType });
        AddScreen("second", () => new WindowUI { UiShowMode = UiShowMode.StackType });
        AddScreen("alone", () => new WindowUI { UiShowMode = UiShowMode.HideOther });
        AddScreen("clear", () => new WindowUI { isClearStack = true });
        (string Step, string Visible)[] script =
        [
            ("+plain", "plain"), ("+first", "plain first"), ("+second", "plain second"), ("+alone", "alone"),
            ("-alone", "plain second"), ("-first", "plain first"), ("+clear", "plain clear"), ("-plain", "clear"),
        ];

        // A stacked window hides the one below it. "-first" takes the top window, second, off the
        // stack, so first shows again. "+clear" then empties the stack but leaves plain, which is
        // not stacked.
        foreach (var (step, visible) in script)
        {
            if (step[0] == '+')
                rig.Open<WindowUI>(step[1..]);
            else
                rig.Ui.CloseUI(step[1..]);
            // The step is on both sides so that a failure names it.
            Assert.Equal((step, visible), (step, Visible(rig.Ui.GetWindowCanvas)));
        }

        // The stack is empty by now, so closing a stacked window throws.
        Assert.Equal("_Stack UI Error", Assert.Throws<InvalidOperationException>(() => rig.Ui.CloseUI("first")).Message);
    });

    [Fact]
    public void A_repeatable_screen_opens_as_copies_and_reuses_a_closed_one_once() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        AddScreen("drop", () => new FloatUI());
        var (first, second) = (rig.Open<FloatUI>("drop"), rig.Open<FloatUI>("drop"));

        rig.Ui.CloseUI(second);
        // Closing the same copy twice must offer it for reuse only once, or the second opening
        // below would get it again.
        rig.Ui.CloseUI(second);
        Assert.Same(second, rig.Open<FloatUI>("drop"));
        Assert.DoesNotContain(rig.Open<FloatUI>("drop"), new[] { first, second });

        // By address only one copy closes, here the first, and the other two stay.
        rig.Ui.CloseUI("drop");
        Assert.Equal((false, "drop drop"), (first.IsActivate, Visible(rig.Ui.GetFloatCanvas)));
    });

    [Fact]
    public void A_listener_hears_opens_and_closes_by_address_and_layer_but_no_hiding() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        AddScreen("hud", () => new Listener());
        AddScreen("bag", () => new PageUI());
        AddScreen("other", () => new PageUI());
        // The listener is loaded but not opened, and must hear events all the same.
        var hud = (Listener)rig.Await(rig.Ui.LoaderUIAsync("hud"))!;

        rig.Open<PageUI>("other").CloseSelf();
        var bag = rig.Open<PageUI>("bag");
        bag.HideSelf();
        bag.CloseSelf();
        bag.CloseSelf();
        rig.Ui.CloseUI("bag");

        // Opening the bag is heard twice, as both its layer and its address match, while "other"
        // matches by layer alone. Hiding leaves no entry.
        Assert.Equal(["+other", "+bag", "+bag", "-bag", "-bag"], hud.Heard);
    });

    /// <summary>
    /// Lists the addresses of the shown screens from back to front; a layer that shows none gives
    /// an empty string.
    /// </summary>
    private static string Visible(Canvas layer) =>
        string.Join(' ', layer.SceneObject.GetAllInChildren<AGuiBase>().Where(ui => ui.IsShow).Select(ui => ui.Path));

    private sealed class SlowPage(ValueTask rows) : PageUI
    {
        protected override ValueTask LoadUIAsync() => rows;
    }

    private sealed class Listener : MainUI, IOpenUIEvent, ICloseUIEvent
    {
        public List<string> Heard { get; } = [];

        public UIType OpenListeningType => UIType.PageUI;

        public UIType CloseListeningType => UIType.PageUI | UIType.MainUI;

        public string[] OpenListeningName => ["bag"];

        public string[] CloseListeningName => ["bag"];

        public void TargetUIOpen(AGuiBase guiBase) => Heard.Add($"+{guiBase.Path}");

        public void TargetUIClose(AGuiBase guiBase) => Heard.Add($"-{guiBase.Path}");
    }
}
