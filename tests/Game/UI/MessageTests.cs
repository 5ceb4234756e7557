/*
 * Drives the dialogue box, the prompts and the revive window through a real UI root, as a player
 * would by tapping. Each test builds its own ScreenRig, whose taps and awaits also run the host
 * for 0.1 second, so effects are in place by the next line. The revival tests store a deadline
 * before they open the window, then move the calendar or report a video, and read the calls noted
 * on the player service.
 */
namespace Pickpaw.Tests;

public class MessageTests
{
    private const int WickOnTheFirstIsland = 109001;
    private const string Prompt = UINameConfig.MessageWindowContainsButtonEvent;

    /// <summary>
    /// A tap here hits no named button and moves the dialogue on by one line.
    /// </summary>
    private static readonly Vector2 Corner = new(5, 5);

    [Fact]
    public void A_dialogue_plays_from_its_first_line_whatever_came_between() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        var dialogues = Services.Get<IDialogueGuidanceServer>();
        rig.Open<DialogBox>(UINameConfig.DialogBox);
        rig.Tap(Corner);

        // The same dialogue is left after one tap, and a hint follows, before it starts again. A
        // line position kept from either would make the first key in the loop differ.
        dialogues.StartDialogueGuidance(WickOnTheFirstIsland);
        rig.Tap(Corner);
        rig.Ui.CloseUI(UINameConfig.DialogBox);
        rig.Await(rig.Ui.ShowHint("hint", DialogBox.ShowPos.Up));
        dialogues.StartDialogueGuidance(WickOnTheFirstIsland);

        var box = rig.Ui.GetOpenedUI<DialogBox>(UINameConfig.DialogBox)!;
        foreach (var key in Services.Get<IConfigManager>().GetConfigData<DialogueData>(WickOnTheFirstIsland)!.DialogueTable)
        {
            // Asking for another dialogue while one plays must change nothing, so the line is
            // checked straight after.
            dialogues.StartDialogueGuidance(WickOnTheFirstIsland + 1);
            Assert.Equal(key, rig.Line);
            // A key with a Q in it shows the second image alone, and other keys show no image.
            Assert.Equal(key.Contains('Q') ? [box.Images[1]] : [], box.Images.Where(image => image.IsActive));
            rig.Tap(Corner);
        }

        Assert.Null(rig.Line);
    });

    [Fact]
    public void A_prompt_confirms_once_before_it_closes_and_forgets_its_callbacks() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        var heard = new List<string>();
        void Ask(string name, string? figures, string? key, Action then) => rig.Ui.OpenMessageUI(
            Prompt, new PromptInformationWindowData(figures, key, "Enter"), () => heard.Add($"yes {name}"), then).Forget();

        // No frame runs between the two requests, so the second replaces the first, and neither
        // callback of the first may be heard.
        Ask("replaced", null, "ToBuy", () => heard.Add("never"));
        // The closing callback opens the same window again, so the callbacks of "first" must be
        // cleared before it runs, or they would wipe or mix with those of "second".
        Ask("first", "3 / 5", null, () => Ask("second", null, "DiamondShort", () => heard.Add("closed")));
        rig.Host.Run(0.1f);
        var window = rig.Ui.GetOpenedUI<PromptInformationMessageWindow>(Prompt)!;
        // Figures without a key show the figures' text alone; a key without figures, as in
        // "second", shows the message text alone.
        Assert.Equal(("3 / 5", false), (window.OtherData.Text, window._messageShowText.IsRunning));

        rig.Tap("confirm-button");
        Assert.Equal((true, false), (window._messageShowText.IsRunning, window.OtherData.IsRunning));
        rig.Tap("confirm-button");
        // Opened without data, the prompt must have no callbacks left, so the next tap adds
        // nothing to the list.
        rig.Open<MessageUI>(Prompt);
        rig.Tap("confirm-button");

        Assert.Equal(["yes first", "yes second", "closed"], heard);
    });

    [Fact]
    public void The_newest_message_is_on_top_and_a_description_runs_its_action_once() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        var runs = 0;
        // Opened and closed before the prompt, the window must later rise above it. A tap goes to
        // a point on the screen, so a covered ok button would not get it.
        rig.Open<DescriptorMessageWindow>(UINameConfig.DescriptorMessageWindow).CloseSelf();
        rig.Open<MessageUI>(Prompt);

        rig.Open<DescriptorMessageWindow>(UINameConfig.DescriptorMessageWindow).SetString("guide0", () => runs++);
        rig.Tap("ok-button");
        // This opening gives no action, so the count stays at 1 unless the earlier action was
        // kept.
        rig.Await(rig.Ui.OpenMessageUI(UINameConfig.DescriptorMessageWindow, "guide0"));
        rig.Tap("ok-button");

        Assert.Equal(1, runs);
    });

    [Fact]
    public void The_revive_window_stays_on_top_until_its_time_is_up() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        Services.Get<IPlayerPrefsControl>().SetResurrectionTime($"{GlobalData.LocalTime + 30}");
        var window = rig.Open<ResurrectionMessageWindow>(UINameConfig.ResurrectionWindow);
        Assert.Equal("29", window.WaitRresurrectionBtnTex.Text);
        Assert.Equal(0.5f, window.timeScrollbar.Size, 0.01f);

        rig.Await(rig.Ui.OpenMessageUI(UINameConfig.MessageUI, "LoginError"));
        // The ray from the middle of the button meets what lies on top, so it would find the
        // message had that been placed over the window.
        Assert.Same(window.ToPayBtn.SceneObject, Canvas.Raycast(Desk.RectOf(window.ToPayBtn).Center));

        // 29 seconds and one frame stay short of the 30-second deadline; the further second passes
        // it.
        rig.Host.Calendar.Now += TimeSpan.FromSeconds(29);
        rig.Host.Frame();
        Assert.Empty(rig.PlayerCalls);
        rig.Host.Run(1);
        Assert.False(window.IsActivate);
        Assert.Equal([nameof(IPlayerControl.PlayerResurgence)], rig.PlayerCalls);
    });

    [Fact]
    public void Only_a_watched_video_revives_and_only_once() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        var videos = PlayerRig.Videos(AdPlacement.Revive);
        Services.Get<IPlayerPrefsControl>().SetResurrectionTime($"{GlobalData.LocalTime + 30}");
        var window = rig.Open<ResurrectionMessageWindow>(UINameConfig.ResurrectionWindow);
        rig.Tap("revive-button");
        var report = videos.Dequeue();

        report(false);
        Assert.True(window.IsActivate);
        // The second report of the same video must not revive again.
        report(true);
        report(true);

        Assert.False(window.IsActivate);
        Assert.Equal([nameof(IPlayerControl.PlayerResurgence)], rig.PlayerCalls);
    });

    [Fact]
    public void A_clock_set_back_does_not_lengthen_the_wait_for_the_revival() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        Services.Get<IPlayerPrefsControl>().SetResurrectionTime($"{GlobalData.LocalTime + 30}");
        var window = rig.Open<ResurrectionMessageWindow>(UINameConfig.ResurrectionWindow);

        rig.Host.Calendar.Now -= TimeSpan.FromHours(1);
        // The window needs this frame to see the clock an hour back. By the stored deadline alone
        // it would then wait an hour and 30 seconds, but one full ResurrectionTime must be enough.
        rig.Host.Frame();
        rig.Host.Calendar.Now += TimeSpan.FromSeconds(GlobalData.ResurrectionTime);
        rig.Host.Run(0.1f);

        Assert.False(window.IsActivate);
    });
}
