/*
 * Runs a small scene in a real window and judges it from outside, by its printed lines, its pixels
 * and its exit code. Open builds the command, starts it and returns once the scene has printed
 * "ready", so no test acts on a half-started window. Inside the program, Stage supplies the
 * picture, Overlay a button and a text field, and Reporter turns keys, pauses and edits into
 * printed lines. The tests send input through RealWindow and wait for those lines, whose wording
 * must therefore match on both sides.
 */
using System.Diagnostics;
using SkiaSharp;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Tests;

/// <summary>The real window around a small scene that prints what happens to it.</summary>
public class WindowTests
{
    /// <summary>
    /// The child puts this on the clipboard, and the text field test expects it back after pasting.
    /// </summary>
    private const string Clipboard = "冰晶";

    private static readonly SKColor Sky = new(0x24, 0x42, 0x4d);

    [Theory]
    [InlineData(540, 960, "TERM")]
    [InlineData(1080, 1920, "INT")]
    public void It_shows_the_scene_loses_no_click_and_quits_on_a_signal(int width, int height, string signal)
    {
        using var window = Open(width, height);
        // The button lies 720 units below the middle of a canvas 1920 high, which is seven eighths
        // of the way down: in a window 960 high, 480 + 360 = 840.
        window.Click(width / 2, height * 7 / 8, times: 30);

        // Each click takes two frames, which a large window on a busy machine draws slowly.
        window.WaitForLineWhileItPrints("click 30");

        SKBitmap? picture = null;
        window.WaitUntil(
            () =>
            {
                picture?.Dispose();
                picture = window.TakePicture();
                // The lower left corner must show background and the middle must not, which proves
                // that both the clearing and the brick have reached the screen.
                return picture.GetPixel(0, height - 1) == Sky && picture.GetPixel(width / 2, height / 2) != Sky;
            },
            "the sky around the brick");
        using (var shown = picture!)
        using (var file = File.Create(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", $"window-{width}x{height}.png")))
            shown.Encode(file, SKEncodedImageFormat.Png, 100);

        Assert.Equal(0, window.Stop(signal));
        // Checking the last two lines together shows that no click was counted twice and that
        // nothing was printed between the last click and the end.
        Assert.Equal(["click 30", "exit code 0"], window.Lines[^2..]);
    }

    [Fact]
    public void A_wide_window_has_bars_and_the_pointer_allows_for_them()
    {
        // The scene keeps its 9:16 shape: 480 high makes it 270 wide, which leaves a bar of (900 -
        // 270) / 2 = 315 pixels on either side.
        using var window = Open(900, 480);
        // At the height of the button but inside the left bar, so it must not count. The next
        // click is inside the scene but above both widgets.
        window.Do("mousemove", "100", "420", "click", "1");
        window.Do("mousemove", "450", "60", "click", "1");
        window.Click(450, 420);
        window.Do("windowfocus", window.Id, "keydown", "Up");
        // The key is sent after the clicks, so once "up" appears they have been dealt with. A
        // stray hit would have added "click 2" to the lines. Distinct is needed because a held key
        // prints in every frame.
        window.WaitForLine("up");
        Assert.Equal(["ready", "click 1", "up"], window.Lines.Distinct());

        using var picture = window.TakePicture();
        // The scene covers columns 315 to 584, so these are the last and first pixels on each side
        // of both edges.
        int[] besideEdges = [314, 315, 584, 585];
        Assert.Equal([SKColors.Black, Sky, Sky, SKColors.Black], besideEdges.Select(x => picture.GetPixel(x, 0)));
    }

    [Fact]
    public void Resized_while_it_runs_it_draws_and_takes_clicks_at_the_new_size()
    {
        using var window = Open(540, 960);
        // Passes through the smallest possible window first, which must neither stop the program
        // nor spoil the size that follows.
        window.Do("windowsize", "--sync", window.Id, "1", "1");
        window.Do("windowsize", "--sync", window.Id, "540", "480");
        window.WaitUntil(
            () =>
            {
                using var picture = window.TakePicture();
                // At 540 by 480 the scene is 270 wide again, so each bar takes 135 columns, 0 to
                // 134 on the left.
                return picture.GetPixel(134, 0) == SKColors.Black && picture.GetPixel(135, 0) == Sky;
            },
            "the bars");

        window.Click(270, 420);
        window.WaitForLine("click 1");
    }

    [Fact]
    public void Put_away_it_pauses_and_rests_and_comes_back_at_sixty_frames_a_second_at_most()
    {
        using var window = Open(180, 320);
        window.Do("windowunmap", window.Id);
        window.WaitForLine("paused");

        // On a busy machine the runtime may still be compiling anew what the start ran; once that is done, the program rests.
        window.WaitUntil(() => RestsForASecond(window), "a second in which it takes a tenth of it at most");

        window.Do("windowmap", window.Id);
        window.WaitForLine("sixty frames took a second");
        Assert.Equal(0, window.Close());
        Assert.Equal("exit code 0", window.Lines[^1]);
    }

    [Fact]
    public void A_text_field_takes_typing_pasting_and_the_shortcuts()
    {
        using var window = Open(270, 480);
        window.Do("windowfocus", window.Id);
        window.Click(135, 120);
        window.WaitForLine("editing");
        // The text goes from "x" to "A", as typing replaces the selection, then to "Ab cd", "Ab c"
        // and "Ab c" with the clipboard behind it. Ctrl+Left puts the caret before the "c", the
        // shifted one selects "Ab ", and "Z" replaces that.
        window.Do("key", "x", "ctrl+a", "A", "b", "space", "c", "d", "BackSpace", "ctrl+v", "ctrl+Left", "ctrl+shift+Left", "Z");
        window.Do("key", "Return");
        window.WaitForLine($"submitted Zc{Clipboard}");
    }

    [Fact]
    public void A_failure_is_told_on_the_terminal_and_in_a_dialog()
    {
        using var window = Open(540, 960);
        window.Do("windowfocus", window.Id, "keydown", "Down");
        window.WaitForLine("The mine caved in.");
        // This line is printed after Run has returned, and the test awaits it before answering, so
        // the dialog must not hold Run up.
        window.WaitForLine("exit code 1");
        window.AnswerDialog();
    }

    /// <summary>Whether the program and its main thread each take at most a tenth of the next second.</summary>
    private static bool RestsForASecond(RealWindow window)
    {
        var (time, demand, watch) = (window.ProcessorTime, window.MainThreadDemand, Stopwatch.StartNew());
        Thread.Sleep(1000);
        // A tenth of the time measured, not of the second asked for, as a busy machine may sleep
        // longer: after 1.2 seconds, 120 milliseconds are allowed.
        var most = watch.Elapsed / 10;
        return window.ProcessorTime - time <= most && window.MainThreadDemand - demand <= most;
    }

    private static RealWindow Open(int width, int height)
    {
        // The body runs in the launched program. The log is attached before the host exists so
        // that early failures are printed too, and the clipboard is set after it because SDL needs
        // its video part running. The exit code is printed last, when Run has returned.
        var command = Isolated.Command(() =>
        {
            GameConsole.Written += new TerminalLog(isVerbose: false).Write;
            using var host = new WindowHost(new Options { WindowSize = new Vector2Int(width, height) });
            using var signals = new StopSignals();
            SceneObject.Instantiate(Stage);
            SceneObject.Instantiate(Overlay);
            SDL.SDL3.SDL_SetClipboardText(Clipboard);
            Console.WriteLine($"exit code {host.Run(signals.Token)}");
        });
        var window = new RealWindow(command, width, height);
        window.WaitForLine("ready");
        return window;
    }

    /// <summary>
    /// The camera is 4 up and 7 back, looking 25 degrees down, so its middle ray passes about 4 - 7
    /// × 0.466 = 0.74 above the origin, within the brick of 1.2. The test of the middle pixel
    /// relies on this.
    /// </summary>
    private static SceneObject Stage() => new SceneObject("Stage").Holding(
        new SceneObject("Camera").At(0, 4, -7).Turned(x: 25).With(new Camera { Background = Color.Hex((int)(uint)Sky) }),
        new SceneObject("Brick").With(new Reporter(), new GroundShadow { Radius = 1.2f }, new MeshRenderer
        {
            Mesh = Group(
                Box(1.2f, 1.2f, 1.2f).Standing().Painted(Color.Hex(0xe8a23a)),
                Disc(1.5f, 40).Painted(Color.Hex(0x7ccb4f))).ToMesh(),
        }));

    /// <summary>
    /// The positions count from the middle of the canvas with y upwards: the button sits low at
    /// -720, the field high at 480. The coordinates clicked in the tests are worked out from these
    /// numbers.
    /// </summary>
    private static SceneObject Overlay()
    {
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => Console.WriteLine($"click {++clicks}");
        var target = RectTransform.NewObject("Button").With(
            new Label { Text = "Pickpaw 冰晶镐", Size = 90, Outline = 8, RaycastTarget = true }, button);
        (target.RectTransform.SizeDelta, target.RectTransform.AnchoredPosition) = (new Vector2(800, 200), new Vector2(0, -720));
        var field = new TextField
        {
            Label = RectTransform.NewObject("Text").Add(new Label()),
            Placeholder = RectTransform.NewObject("Placeholder"),
            Caret = RectTransform.NewObject("Caret").RectTransform,
        };
        RectTransform.NewObject("Field").With(new Label { RaycastTarget = true }, field);
        (field.RectTransform.SizeDelta, field.RectTransform.AnchoredPosition) = (new Vector2(800, 200), new Vector2(0, 480));
        return RectTransform.NewObject("Canvas").With(new Canvas()).Holding(target, field.SceneObject);
    }

    private sealed class Reporter : Component
    {
        /// <summary>
        /// Null until the first pause or return. Comparisons with null are false, so nothing about
        /// sixty frames is printed before then.
        /// </summary>
        private (long Frame, DateTime Time)? _resumed;

        protected override void OnFrame()
        {
            Transform.LocalRotation = Rotations.Euler(0, Clock.Time * 40, 0);
            if (Clock.FrameCount == 3)
                Console.WriteLine("ready");
            if (Input.IsHeld(Key.Up))
                Console.WriteLine("up");
            if (Input.IsHeld(Key.Down))
                Application.Fail("The mine caved in.");
            if (InputFeed.WantsText)
                Console.WriteLine("editing");
            // Holds once editing has ended with some text left, and then prints in each frame, not
            // just once.
            if (Scenes.Find<TextField>() is { IsEditing: false, Text: not "" } field)
                Console.WriteLine($"submitted {field.Text}");
            // At sixty frames a second, 62 frames take 1.03 seconds. Above about 63 a second they
            // take less than 0.98, the single frame that could print the line passes, and the
            // waiting test fails.
            if (Clock.FrameCount == _resumed?.Frame + 62 && Clock.UtcNow - _resumed?.Time >= TimeSpan.FromSeconds(0.98))
                Console.WriteLine("sixty frames took a second");
        }

        protected override void OnPause(bool isPaused)
        {
            Console.WriteLine(isPaused ? "paused" : "resumed");
            // Noted on pausing as well, but the return overwrites it, so the count starts from the
            // return.
            _resumed = (Clock.FrameCount, Clock.UtcNow);
        }
    }
}
