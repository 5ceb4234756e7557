/*
 * Checks which object a press, drag, wheel turn or key reaches, and in which order its handlers
 * hear of it. Recorder stands in the scene as a handler and writes down each event by a short
 * name, so a test can compare whole sequences. Buttons and lists beside or around it show whether
 * an event was also acted on or passed further out.
 */
using static Pickpaw.Content.Theme;
using static Pickpaw.Tests.Desk;

namespace Pickpaw.Tests;

public class PointerEventTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void A_click_reaches_every_handler_of_the_nearest_object_even_when_the_first_closes_it() => Isolated.Run(() =>
    {
        var (button, relay, outer) = (new Button(), new Recorder(), new Recorder());
        // The block takes the ray but has no handlers, so the click goes to the area around it,
        // which holds the button and the relay. The outer recorder sits one level further up.
        var window = Area(Area(Block(100, 100)).With(button, relay)).With(outer);
        var latecomer = new Recorder();
        // These two change the set of handlers while the click is being delivered: the one added
        // must not hear it, and the relay must, although its window has just closed.
        button.Clicked += () => button.With(latecomer);
        button.Clicked += () => window.SetActive(false);
        Show(window);

        Click(Middle);
        Assert.Contains("Click", relay.Heard);
        Assert.Empty(latecomer.Heard);
        Assert.Equal(["Enter", "PotentialDrag"], outer.Heard);
        // The window closed during the last frame, and what lies under the pointer is not looked
        // up again until the next one.
        Assert.True(PointerEvents.IsOverWidget() && PointerEvents.IsOverWidget(Touch.MouseId));
        Frames();
        Assert.False(PointerEvents.IsOverWidget());
    });

    [Fact]
    public void All_seventeen_events_arrive_in_their_order() => Isolated.Run(() =>
    {
        var relay = new Recorder();
        Show(Block(300, 300).With(relay));

        // The drag ends within the same block, so that the block also hears the drop.
        Drag(Middle, Middle + new Vector2(100, 0));
        InputFeed.WheelTurned(1);
        Strike(Key.Left, Key.Enter, Key.Escape);
        // The corner lies outside the block, which brings Exit and Deselect.
        Click(Vector2.Zero);
        // Distinct keeps the first time each event was heard, since UpdateSelected, for one, may
        // come again and again. Move stands before Scroll although the wheel was turned first:
        // this is the order of delivery, not of the calls above.
        Assert.Equal(
            "Enter Select Down PotentialDrag UpdateSelected BeginDrag Drag Up Click Drop EndDrag "
            + "Move Scroll Submit Cancel Exit Deselect",
            string.Join(' ', relay.Heard.Distinct()));
    });

    [Fact]
    public void A_relay_hears_a_drag_that_begins_on_it_and_passes_it_on_to_the_list_around_it() => Isolated.Run(() =>
    {
        var (button, relay, clicks) = (new Button(), new Recorder(), 0);
        button.Clicked += () => clicks++;
        var list = ScrollList(Block(0, 500).With(button, relay), Block(0, 500)).Padded(0).Spaced(0).Sized(600, 400);
        Show(list);

        Drag(Middle, Middle + new Vector2(0, 100));
        Assert.InRange(list.Offset, 100, 200);
        Assert.Equal(0, clicks);
        string[] dragging = ["PotentialDrag", "BeginDrag", "Drag", "EndDrag"];
        // Click is let through the filter so that the comparison fails if the drag also counted as
        // a click.
        Assert.Equal(dragging, relay.Heard.Where(heard => heard.Contains("Drag") || heard == "Click"));

        Click(Middle);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void The_ray_takes_the_top_canvas_and_passes_on_where_it_is_refused() => Isolated.Run(() =>
    {
        var (cover, beneath) = (Block(400, 400), Block(400, 400));
        var group = new CanvasGroup();
        // The cover reaches 200 to each side of the middle, but its clip cuts it off at 100. At
        // 150 the ray therefore passes it and finds the block on the lower canvas.
        Show(Area(cover).Sized(200, 200).With(group, new Clip()), sortOrder: 1);
        Show(beneath);

        Assert.Same(cover, Canvas.Raycast(Middle));
        Assert.Same(beneath, Canvas.Raycast(Middle + new Vector2(150, 0)));
        group.BlocksRaycasts = false;
        Assert.Same(beneath, Canvas.Raycast(Middle));
    });

    [Fact]
    public void A_button_is_not_clicked_when_left_disabled_or_in_a_disabled_group() => Isolated.Run(() =>
    {
        var (button, group, clicks) = (new Button(), new CanvasGroup(), 0);
        button.Clicked += () => clicks++;
        Show(Area(Block(100, 100).With(button)).With(group));

        // Pressed on the button but released in the corner, so it is no click.
        Drag(Middle, Vector2.Zero);
        group.Interactable = false;
        Click(button);
        (group.Interactable, button.Interactable) = (true, false);
        Click(button);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        // The same click now counts, which shows that the earlier ones failed for being disabled
        // and not for missing the button.
        Click(button);
        Assert.Equal(1, clicks);
    });

    /// <summary>
    /// A handler for every pointer and key event in these tests. It notes the events in the order
    /// they come and does nothing else with them.
    /// </summary>
    private sealed class Recorder : EventTrigger
    {
        public List<string> Heard { get; } = [];

        public override void OnPointerEnter(PointerEvent eventData) => Heard.Add("Enter");
        public override void OnPointerExit(PointerEvent eventData) => Heard.Add("Exit");
        public override void OnPointerDown(PointerEvent eventData) => Heard.Add("Down");
        public override void OnPointerUp(PointerEvent eventData) => Heard.Add("Up");
        public override void OnPointerClick(PointerEvent eventData) => Heard.Add("Click");
        public override void OnInitializePotentialDrag(PointerEvent eventData) => Heard.Add("PotentialDrag");
        public override void OnBeginDrag(PointerEvent eventData) => Heard.Add("BeginDrag");
        public override void OnDrag(PointerEvent eventData) => Heard.Add("Drag");
        public override void OnEndDrag(PointerEvent eventData) => Heard.Add("EndDrag");
        public override void OnDrop(PointerEvent eventData) => Heard.Add("Drop");
        public override void OnScroll(PointerEvent eventData) => Heard.Add("Scroll");
        public override void OnUpdateSelected(PointerEvent eventData) => Heard.Add("UpdateSelected");
        public override void OnSelect(PointerEvent eventData) => Heard.Add("Select");
        public override void OnDeselect(PointerEvent eventData) => Heard.Add("Deselect");
        public override void OnMove(PointerEvent eventData) => Heard.Add("Move");
        public override void OnSubmit(PointerEvent eventData) => Heard.Add("Submit");
        public override void OnCancel(PointerEvent eventData) => Heard.Add("Cancel");
    }
}
