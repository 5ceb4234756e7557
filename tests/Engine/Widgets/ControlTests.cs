/*
 * Tries the ready-made controls (tabs, scroll list, text field, joystick, meter) by showing them
 * on a bare canvas and queueing input as a player would give it. Input takes effect while frames
 * run, so each step queues, then runs frames or drains the queue, then looks at the control. The
 * last test measures instead what a steady screen allocates while it is pointed at and painted.
 */
using static Pickpaw.Content.Theme;
using static Pickpaw.Tests.Desk;

namespace Pickpaw.Tests;

public class ControlTests
{
    [Fact]
    public void In_a_group_the_old_tab_reports_first_and_a_click_cannot_clear_the_choice() => Isolated.Run(() =>
    {
        var (page, heard) = (Area(), new List<string>());
        var (left, right) = (Tab(Plain("L")), Tab(Plain("R")).Shows(page));
        var tabs = Tabs(left, right).Wide(600);
        left.ValueChanged += isOn => heard.Add($"left {isOn}");
        right.ValueChanged += isOn => heard.Add($"right {isOn}");
        Show(Area(tabs, page));
        Assert.False(page.IsActive);

        Click(right);
        // The second click on the chosen tab must add nothing to the list of what was heard.
        Click(right);
        Assert.True(page.IsActive);
        // With the group hidden, a choice made in code still turns the other tab off first and
        // reports both changes.
        tabs.SetActive(false);
        left.IsOn = true;
        Assert.Equal(["left False", "right True", "right False", "left True"], heard);
    });

    [Fact]
    public void A_list_scrolls_within_its_ends_and_a_drag_does_not_click_its_buttons() => Isolated.Run(() =>
    {
        var (button, last, clicks) = (new Button(), Block(0, 500), 0);
        button.Clicked += () => clicks++;
        // Two blocks of 500 in a view of 400 leave 600 to scroll. The middle of the screen lies
        // over the first block, which carries the button.
        var list = ScrollList(Block(0, 500).With(button), last).Padded(0).Spaced(0).Sized(600, 400);
        Show(list);

        // Five units are too short to be a drag: the press still counts as a click and the list
        // stays put.
        Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 5));
        Assert.Equal((1, 0), (clicks, list.Offset));
        Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 100));
        Assert.Equal((1, false), (clicks, button.IsPressed));
        // The list has gone at least as far as the finger, and may glide on a little after the
        // release.
        Assert.InRange(list.Offset, 100, 200);

        InputFeed.WheelTurned(20);
        Frames();
        // Over a list the wheel scrolls, and makes no touches as it does for a pinch.
        Assert.Equal(0, Input.TouchCount);
        Frames(60);
        Assert.Equal(0, list.Offset);

        list.Offset = 1000;
        Assert.Equal(600, list.Offset, tolerance: 0.1);
        // With the second block gone the content is 500 tall, so the offset is pulled back from
        // 600 to 500 - 400 = 100.
        last.SetActive(false);
        Frames();
        Assert.Equal(100, list.Offset);
    });

    [Fact]
    public void A_field_edits_whole_characters_and_takes_only_what_fits_on_its_line() => Isolated.Run(() =>
    {
        var label = Plain().Fill();
        var field = new TextField { Label = label, Placeholder = Area(), Caret = Area().RectTransform, MaxLength = 8 };
        Show(Block(600, 100).Holding(label.Holding(field.Caret)).With(field));
        // Typed before the field is clicked, so it must not turn up in the text.
        InputFeed.Typed("unheard");
        Click(field);
        Assert.True(InputFeed.WantsText);

        // The line break is dropped, leaving A, the emoji and C. Left and Backspace then remove
        // the emoji whole, and of the ten digits six fit between A and C within the limit of 8.
        // Home and Delete take the A, which leaves 012345C; Enter ends the editing, so the x is
        // not taken.
        InputFeed.Typed("A😀\r\nC");
        Strike(Key.Left, Key.Backspace);
        InputFeed.Typed("0123456789");
        Strike(Key.Home, Key.Delete, Key.Enter);
        InputFeed.Typed("x");
        Drain();
        Assert.Equal(("012345C", "012345C", false), (field.Text, label.Text, InputFeed.WantsText));
    });

    [Fact]
    public void The_joystick_follows_a_finger_or_the_keys_but_not_through_a_window() => Isolated.Run(() =>
    {
        var stick = Joystick();
        Show(stick);
        InputFeed.MousePressed(new(200, 900));
        InputFeed.MouseMoved(new(200, 1500));
        Drain();
        Assert.True(stick.isShow && Vector2.Distance(stick.Direction, Vector2.UnitY) < 0.001);
        InputFeed.MouseReleased(new(200, 1500));
        Drain();
        Assert.Equal((false, Vector2.Zero), (stick.isShow, stick.Direction));

        InputFeed.KeyPressed(Key.A);
        Drain();
        Assert.Equal((true, -Vector2.UnitX), (stick.isShow, stick.Direction));
        Show(Popup(Area()), sortOrder: 1);
        Frames();
        Assert.False(stick.isShow);
    });

    [Fact]
    public void A_window_over_the_joystick_lets_it_go_until_the_finger_or_the_key_presses_afresh() => Isolated.Run(() =>
    {
        var stick = Joystick();
        Show(stick);
        // Two keys are held, so that one can be let go later while W stays down throughout.
        InputFeed.KeyPressed(Key.W);
        InputFeed.KeyPressed(Key.Left);
        Drain();
        Assert.True(stick.isShow);

        // Pressed at the very bottom, under a bar that comes later: a window lets the stick go, not what covers the finger.
        InputFeed.MousePressed(new(540, 40));
        InputFeed.MouseMoved(new(900, 40));
        Drain();
        // The finger, drawn straight to the right, overrules the held keys, which point up and
        // left.
        Assert.Equal((true, Vector2.UnitX), (stick.isShow, Vector2.Round(stick.Direction)));
        Show(Block(1080, 100).Pin(Anchor.Bottom), sortOrder: 1);
        Frames();
        Assert.True(stick.isShow);

        var window = Show(Popup(Area()), sortOrder: 2);
        Frames();
        Assert.Equal((false, Vector2.Zero), (stick.isShow, stick.Direction));
        window.Destroy();
        // The finger is still down from before the window, and moving it does not bring the stick
        // back.
        InputFeed.MouseMoved(new(540, 900));
        Frames(3);
        Assert.False(stick.isShow);

        InputFeed.MouseReleased(new(540, 900));
        InputFeed.KeyReleased(Key.Left);
        Drain();
        Assert.False(stick.isShow);

        // The key still held from before the window stays out of it.
        InputFeed.KeyPressed(Key.Left);
        Drain();
        // Straight left, not slanting up: W has been held since before the window and does not
        // count.
        Assert.Equal((true, -Vector2.UnitX), (stick.isShow, stick.Direction));
        // A new press of the finger takes over from the key that is still held.
        InputFeed.MousePressed(new(540, 900));
        InputFeed.MouseMoved(new(540, 1200));
        Drain();
        Assert.Equal((true, Vector2.UnitY), (stick.isShow, Vector2.Round(stick.Direction)));
    });

    [Fact]
    public void A_meter_starts_at_its_first_value_and_glides_to_the_next_with_a_trail() => Isolated.Run(() =>
    {
        var meter = Meter(Colors.Red);
        Show(meter);
        meter.UpdateBar(80, 0, 100);
        // The first value is set without a glide: 80 between 0 and 100 is 0.8.
        Assert.Equal(0.8f, meter.Fill.Size);

        meter.UpdateBar(30, 0, 100);
        Frames(5);
        Assert.InRange(meter.Fill.Size, 0.31f, 0.7f);
        // The trail waits at the old value while the fill is already falling, and both have
        // arrived after 120 frames more.
        Assert.Equal(0.8f, meter.Trail.Size);
        Frames(120);
        Assert.Equal((0.3f, 0.3f), (meter.Fill.Size, meter.Trail.Size));
    });

    [Fact]
    public void An_idle_screen_is_pointed_at_and_painted_without_allocating() => Isolated.Run(() =>
    {
        var rows = Enumerable.Range(0, 20)
            .Select(i => ListRow(Slot(Icon("check")), Plain($"Row {i}"), CloseButton().Holding(Badge())));
        var bar = Bar(Colors.Blue, Figure());
        Show(Window(null, CloseButton(), bar, ScrollList(rows).Tall(900)));
        InputFeed.MouseMoved(Screen.Size / 2);
        using var painter = new Painter();

        // The warm-up lets one-time work and growing buffers settle. It passes through every bar
        // size that the 50 measured frames use, so none of them is new.
        Run(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // The bar changes each frame, so that its layout and painting are measured at work
                // as well.
                bar.Size = i / 50f;
                Frames();
                painter.Begin(540, 960);
                Canvas.PaintAll(painter);
            }
        }
    });
}
