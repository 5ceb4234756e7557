/*
 * Checks the load tracker, the sorting of list items on screen and the badges that mark new items.
 * The tracker is used in a fixed order: handles are added, Loader gets the callbacks, and the host
 * runs until the loads end. A good load hands over an action that the caller must call to complete
 * it, while a failed one ends the game.
 */
namespace Pickpaw.Tests;

public class UIHelperTests
{
    [Theory]
    [InlineData(false, new[] { 0d, 1, 1 })]
    [InlineData(true, new[] { 1d, 1 })]
    public void The_tracker_finishes_a_frame_after_its_loads_if_any(bool isEmpty, double[] progress) => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        var (tracker, reports) = (Services.Get<ILoaderHelper>(), new List<LoadingData>());
        // This load has a frame to end before it is tracked: with nothing else to wait for, the
        // first progress reported is already 1.
        var early = AssetStore.Download("nothing");
        rig.Host.Frame();
        Action? finish = null;

        tracker.AddAsyncOperationHandle(early);
        // A null handle stands for nothing to load and must be passed over.
        tracker.AddAsyncOperationHandle(isEmpty ? null : rig.Ui.LoaderUI(UINameConfig.AwardUI));
        tracker.Loader(reports.Add, action => finish = action);
        rig.Host.Run(0.2f);
        finish!();
        // Calling it again must not add a second completed report to the list.
        finish();

        Assert.Equal([.. progress.Select(value => new LoadingData(value)), new(1, isComplete: true)], reports);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void A_failed_load_ends_the_game_and_names_its_address(float secondsBeforeTracking) => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        var tracker = Services.Get<ILoaderHelper>();
        var handle = rig.Ui.LoaderUI("UI/Missing");
        // At 0 the handle is tracked before the load has had time to fail; at 0.1 the failure
        // comes first. Both must be noticed.
        rig.Host.Run(secondsBeforeTracking);

        tracker.AddAsyncOperationHandle(handle);
        tracker.Loader(null, _ => Assert.Fail("The load passed for a success."));
        rig.Host.Run(0.2f);

        Assert.Contains("UI/Missing", rig.Host.Failure);
        Assert.Equal(1, Application.ExitCode);
        rig.Errors.RemoveAll(line => line.Contains("UI/Missing"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sorted_items_stand_in_order_on_screen(bool isOrderBy) => Isolated.Run(() =>
    {
        // The fixed seed gives the same lists on every run.
        var random = new Random(1);
        for (var count = 0; count < 30; count++)
        {
            // Values run from 0 to 11, so lists of more than 12 items must hold equal ones. That
            // is why values are compared and not items.
            var items = Enumerable.Range(0, count).Select(_ => new Item(new SceneObject("").Transform, random.Next(12))).ToList();
            new SceneObject("list").Holding(items.Select(item => item.Transform.SceneObject));
            var ascending = items.Select(item => item.Value).Order().ToList();

            UIHelper.UIElementSort(items, isOrderBy);

            var onScreen = items.OrderBy(item => item.Transform.SiblingIndex).Select(item => item.Value);
            // Ascending order must read 1, 2, 3 from the first sibling and descending 3, 2, 1, so
            // the latter is reversed before comparing.
            Assert.Equal(ascending, isOrderBy ? onScreen : onScreen.Reverse());
        }
    });

    [Fact]
    public void Badges_show_what_was_credited_as_the_bag_opened_and_a_tab_clears_its_own() => Isolated.Run(() =>
    {
        using var rig = new ScreenRig();
        var tips = GlobalData.AddedItemTips = new AddedItemTips { isArmor = true };
        var badges = Enumerable.Range(0, 7).Select(_ => Theme.Badge()).ToArray();
        var tabs = Enumerable.Range(0, 7).Select(_ => new Toggle()).ToArray();
        ScreenRig.AddScreen("bag", () => new PageUI(), () => [Theme.Area(badges).With(Hints(badges, tabs))]);
        rig.Open<PageUI>("bag").CloseSelf();

        rig.Ui.OpenUI("bag").Forget();
        // Set after the opening was asked for but before the next frame, this must still count.
        tips.isWeapon = true;
        rig.Host.Frame();
        Assert.Equal([badges[3], badges[5]], badges.Where(badge => badge.IsRunning));

        tabs[5].IsOn = true;
        // The message asks for a refresh, in which the armour badge must stay off and the weapon
        // badge, whose tab was not chosen, must stay on.
        Services.Messages.SendMessage(GameMessageConfig.UpdateBagData, null);
        Assert.Equal([badges[3]], badges.Where(badge => badge.IsRunning));
    });

    /// <summary>
    /// A badge and its tab share an index; the test relies on 3 for the weapon and 5 for the
    /// armour.
    /// </summary>
    private static UIHint Hints(Image[] badges, Toggle[] tabs) => new()
    {
        topHint1 = badges[0],
        topHint2 = badges[1],
        topHint3 = badges[2],
        weapon = badges[3],
        blueprint = badges[4],
        armor = badges[5],
        pickaxe = badges[6],
        topHint1Toggle = tabs[0],
        topHint2Toggle = tabs[1],
        topHint3Toggle = tabs[2],
        weaponToggle = tabs[3],
        blueprintToggle = tabs[4],
        armorToggle = tabs[5],
        pickaxeToggle = tabs[6],
    };

    private sealed record Item(Transform Transform, float Value) : IUiSort;
}
