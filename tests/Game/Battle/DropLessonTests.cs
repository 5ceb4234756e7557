/*
 * Plays the lessons of the first three caves and checks that they come with the finds that call
 * for them, point at the right control and let the player go on. NewPlayerIn starts a game with
 * the lessons still due; digging sets one off, and Follow waits for its line before tapping what
 * it asks for. The other helpers chain such steps and must be called in the order the lessons
 * come. In GlobalData.GuidelineTask, isFirstPrecious and isReturnTips are true while their lesson
 * is still to come.
 */
namespace Pickpaw.Tests;

public class DropLessonTests : DungeonTest
{
    private const int RootCellar = PuppyBurrow + 1;
    private const int SlimeCourt = PuppyBurrow + 2;

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_first_cave_teaches_crafting_then_treasure_then_the_way_out(string language) => Isolated.Run(() =>
    {
        using var game = NewPlayerIn(PuppyBurrow, language);
        Follow(game, "L9_Q1", "up");
        Follow(game, "L9_Q2", "location-button");

        // Read before the lesson, which ends with the new sword equipped and so has to raise it.
        var attack = Current.State.ATK;
        game.DigDown(3);
        FollowCraftingLesson(game);
        Assert.True(Current.State.ATK > attack);

        // The way leads through the slime at depth 5 to the deposit at (-1, -7), which sets off
        // the treasure lesson.
        game.Dig((0, -4), (0, -5), (0, -6), (0, -7), (-1, -7));
        FollowTreasureLesson(game);

        // The other deposit comes on the way, and brings no second lesson.
        ClearAllBut(game);
        Follow(game, "Return_Tips", "back-button");
        game.WaitForText("IsLeaveDungeon");
        Assert.False(GlobalData.GuidelineTask.isReturnTips);
    });

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_second_cave_teaches_the_bomb(string language) => Isolated.Run(() =>
    {
        using var game = NewPlayerIn(RootCellar, language);
        game.DigDown(3);
        Follow(game, "L5_Q1", "up");
        Follow(game, "L5_Q2", "boom-button");
        game.WaitForNo<DialogBox>();
        // A bomb has to appear in the cave; the tap on the button alone would not prove that it
        // was used.
        game.WaitFor<BoomObject>();
    });

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_third_cave_teaches_the_candle_and_both_potions(string language) => Isolated.Run(() =>
    {
        using var game = NewPlayerIn(SlimeCourt, language);
        // Each branch leads to one lesson: left to the candle, right to the energy potion, down to
        // the blood potion.
        game.Dig((0, -1), (-1, -1), (-2, -1), (-3, -1));
        Follow(game, "L6_Q1", "up");
        Follow(game, "L6_Q2", "candle-button");
        game.WaitFor<ScanUI>();

        game.Dig((1, -1), (2, -1), (3, -1));
        // Read after the digging, which spends energy. The potion has to add more than 1, since a
        // single point may come from recovery over time.
        var energy = Current.State.Energy;
        Follow(game, "L7_Q1", "up");
        Follow(game, "L7_Q2", "energy-button");
        Assert.True(Current.State.Energy > energy + 1);

        game.Dig((0, -2), (0, -3), (0, -4), (0, -5));
        var health = Current.State.HP;
        Follow(game, "L8_Q1", "up");
        Follow(game, "L8_Q2", "blood-button");
        Assert.True(Current.State.HP > health);
    });

    [Fact]
    public void The_crafting_lesson_is_about_its_own_blueprint_however_many_stronger_ones_are_owned() => Isolated.Run(() =>
    {
        using var game = NewPlayerIn(PuppyBurrow, "en");
        game.Tap("up");
        game.Tap("location-button");
        int[] others = [.. Enumerable.Range(SwordBlueprint + 1, 9)];
        Array.ForEach(others, game.Player.SetBlueprint);
        // Leaves the blueprint list scrolled and the bag on another tab, so the lesson has to find
        // its own row again.
        game.OpenList("blueprint");
        game.TurnWheel(new(540, 500), -10);
        game.Run(1);
        game.OpenList("pickaxe");
        game.CloseBag();

        var attack = Current.State.ATK;
        game.DigDown(3);
        FollowCraftingLesson(game);
        // Only the sword's blueprint is used up; the nine others remain, in their order.
        Assert.Equal(others, Current.Bag.HasBlueprints);
        Assert.True(Current.State.ATK > attack);
    });

    [Theory]
    [InlineData("minimised")]
    [InlineData("left alone")]
    public void A_craft_that_gets_done_while_the_player_is_away_is_collected_and_the_lesson_goes_on(string away)
        => Isolated.Run(() =>
        {
            using var game = NewPlayerIn(PuppyBurrow, "en");
            game.Tap("up");
            game.Tap("location-button");
            var attack = Current.State.ATK;
            game.DigDown(3);
            Follow(game, "L3_Q1", "bag-button");
            game.Tap("Bag_Gear");
            Follow(game, "L3_Q2", "blueprint-tab");
            Follow(game, "L3_Q2", "synthesis-button");
            // Btn_Complete is not tapped here, so the craft goes on running by the clock.
            game.WaitForText("L3_Q3");

            var craft = TimeSpan.FromSeconds(game.Service<IConfigManager>().RequireRow<BluePrintConfigData>(SwordBlueprint).Time);
            if (away == "minimised")
                game.Minimise(craft);
            else
            {
                // The clock jumps to one second before the end, so the craft finishes while the
                // game runs. Running one second longer than Patience gives the lesson time to
                // react without a tap.
                game.Host.Calendar.Now += craft - TimeSpan.FromSeconds(1);
                game.Run(GuidelineStep.Patience + 1);
            }

            // A craft that ended by itself leads to L3_Q5 and its collect-button, where one
            // finished through Btn_Complete leads to L3_Q4 and finish-button.
            Follow(game, "L3_Q5", "collect-button");
            game.Tap("sword-tab");
            game.Tap("sword-choose-button9");
            game.Tap("close-button");
            game.WaitForNo<BagUI>();
            Assert.True(Current.State.ATK > attack);
            Assert.Empty(Current.Bag.HasBlueprints);
        });

    [Fact]
    public void After_the_crafting_lesson_the_weapon_list_scrolls_from_the_crafted_row_and_it_is_not_equipped_by_that()
        => Isolated.Run(() =>
        {
            using var game = NewPlayerIn(PuppyBurrow, "en");
            game.Tap("up");
            game.Tap("location-button");
            game.DigDown(3);
            FollowCraftingLesson(game);
            // Six more weapons give the list something to scroll. Equipping a different sword
            // afterwards lets the last assertion notice if the drag equips the crafted one.
            Enumerable.Range(CopperSword + 1, 6).ToList().ForEach(game.Player.GetHasWeapons().Add);
            game.Equip(CopperSword - 1);

            var crafted = game.EquipmentRow(CopperSword).carryToggle;
            // A condition of the test: the drag has to start on a row that carries this listener,
            // or it would not show that the list still scrolls from there.
            Assert.NotNull(crafted.SceneObject.Get<EventTriggerListener>());
            var list = crafted.SceneObject.GetInParents<ScrollList>()!;
            game.TurnWheel(game.ScreenPointOf(list), -20);
            game.Run(1);
            var (bottom, from) = (list.Offset, game.ScreenPointOf(crafted));
            // The drag goes 300 down from the crafted row while the list stands at its end; over
            // 200 of that has to reach the list's offset.
            game.Drag(from, from - new Vector2(0, 300), hold: 0.2f);
            game.Run(1);

            Assert.True(bottom - list.Offset > 200, $"The list has moved {bottom - list.Offset} of 300.");
            Assert.Equal(CopperSword - 1, game.Player.GetCurrentWeaponsID);
        });

    [Fact]
    public void The_crafting_lesson_points_at_the_crafted_weapon_when_a_stronger_one_is_listed_first() => Isolated.Run(() =>
    {
        using var game = NewPlayerIn(PuppyBurrow, "en");
        game.Tap("up");
        game.Tap("location-button");
        // Owned before the lesson begins, so the crafted sword is not the first row when the
        // lesson points at it.
        game.Player.GetHasWeapons().Add(CopperSword + 1);
        game.DigDown(3);
        CraftInTheLesson(game);
        game.Tap("sword-tab");

        var stronger = game.WaitFor<WeaponPickShieldItem>(row => row._data.Id == CopperSword + 1);
        var crafted = game.WaitFor<WeaponPickShieldItem>(row => row._data.Id == CopperSword);
        Assert.True(stronger.Value > crafted.Value);
        Assert.True(stronger.Transform.SiblingIndex < crafted.Transform.SiblingIndex);
        game.WaitUntil(() => game.CanTap(crafted.carryToggle), what: "the hole over the crafted weapon's row");
        game.Screenshot("lesson-equip-the-crafted-weapon", after: 0.8f);
        // Taps get through to the crafted row but not to the stronger one above it, so the lesson
        // can't end with the wrong weapon.
        Assert.False(game.CanTap(stronger.carryToggle));

        game.Tap(crafted.carryToggle);
        game.Tap("close-button");
        game.WaitForNo<BagUI>();
        Assert.Equal(CopperSword, game.Player.GetCurrentWeaponsID);
    });

    [Fact]
    public void Lessons_that_fall_due_together_come_one_after_another() => Isolated.Run(() =>
    {
        using var game = NewPlayerIn(PuppyBurrow, "en");
        game.Tap("up");
        game.Tap("location-button");

        // The treasure lesson is held back while all but the blueprint and one deposit are cleared.
        var due = GlobalData.GuidelineTask;
        // With the flag down, the other deposit, dug up during the clearing, starts no lesson. The
        // flag has to be up again before the spared deposit is hit.
        due.isFirstPrecious = false;
        ClearAllBut(game, (0, -3), (-1, -7));
        game.Run(4);
        due.isFirstPrecious = true;

        // No single blow reaches both cells, so two bombs go off in one frame.
        Current.State.BombPower = 10;
        game.UnitAt(0, -3)!.Attack(Current.State, AttackType.Boom);
        game.UnitAt(-1, -7)!.Attack(Current.State, AttackType.Boom);

        // Both lessons are due by now, yet the treasure line may only come once crafting is
        // finished. The way out is taught last, with nothing left to dig.
        FollowCraftingLesson(game);
        FollowTreasureLesson(game);
        Follow(game, "Return_Tips", "back-button");
        game.WaitForText("IsLeaveDungeon");
    });

    /// <summary>
    /// Needs the blueprint to have been dug up; ends with the sword equipped and the bag closed,
    /// ready for the next lesson's bag-button.
    /// </summary>
    private static void FollowCraftingLesson(GameDriver game)
    {
        CraftInTheLesson(game);
        game.Tap("sword-tab");
        game.Tap("sword-choose-button9");
        game.Tap("close-button");
    }

    /// <summary>
    /// Stops with the sword made but not equipped and the bag still open, so a test can inspect the
    /// weapon list before choosing. L3_Q2 is followed twice because that one line covers two taps,
    /// the tab and then the button.
    /// </summary>
    private static void CraftInTheLesson(GameDriver game)
    {
        Follow(game, "L3_Q1", "bag-button");
        game.Tap("Bag_Gear");
        Follow(game, "L3_Q2", "blueprint-tab");
        Follow(game, "L3_Q2", "synthesis-button");
        Follow(game, "L3_Q3", "Btn_Complete");
        Follow(game, "L3_Q4", "finish-button");
    }

    /// <summary>
    /// Needs a deposit to have been found and the bag to be closed, and closes it again at the end.
    /// </summary>
    private static void FollowTreasureLesson(GameDriver game)
    {
        Follow(game, "L4_Q1", "bag-button");
        game.Tap("Bag_Treasure");
        Follow(game, "L4_Q2", "down");
        game.Tap("close-button");
    }

    /// <summary>Reads a line and taps what it asks for.</summary>
    private static void Follow(GameDriver game, string line, string target)
    {
        // Waiting for the line ties the tap to its step: a lesson that is missing or out of order
        // fails here, even if the button could be tapped.
        game.WaitForText(line);
        game.Screenshot($"lesson-{line}", after: 0.8f);
        game.Tap(target);
    }

    private static void ClearAllBut(GameDriver game, params (int X, int Z)[] spared)
    {
        // Nine rows from z = 0 to -8 and seven columns from x = -3 to 3 make 63 cells. Spared
        // cells use the same negative z, such as (0, -3), or they would match nothing.
        var cells = (from z in Enumerable.Range(0, 9) from x in Enumerable.Range(-3, 7) select (X: x, Z: -z))
            .Except(spared).ToList();
        // The search starts from the first cell after each dig, because digging can open up cells
        // that were passed over before. It ends when FindIndex returns -1, and so relies on Dig
        // leaving its cell no longer clearable.
        while (cells.FindIndex(cell => CanBeCleared(game.UnitAt(cell.X, cell.Z))) is var next and >= 0)
            game.Dig(cells[next]);

        // Leaves out empty cells, units not activated yet and those of level 1000 or more.
        static bool CanBeCleared(UnitObject? unit) =>
            unit is { CurrentUnitActivationState: UnitActivationState.Activation, Data.Level: < 1000 };
    }

    /// <summary>
    /// SkipLessons is not called, so the lessons stay due. In the first cave a test must first
    /// answer the two opening ones, through up and location-button.
    /// </summary>
    private GameDriver NewPlayerIn(int cave, string language)
    {
        var game = Launch(language);
        game.StartOnIsland();
        game.EnterCave(cave);
        return game;
    }
}
