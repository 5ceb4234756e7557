/*
 * Checks what the player's actions do to health, energy, bag and purse. Each test sets the
 * counters it needs, calls the player through the rig and compares the counters afterwards, so
 * state set early in a test carries into its later steps. Credits are tested by kind and by
 * configuration row, which round differently, and prompts and videos are answered by hand through
 * the rig.
 */
namespace Pickpaw.Tests;

public sealed class PlayerActionTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_drop_has_the_kind_of_its_first_mark_and_supplies_scale_their_count() => Isolated.Run(() =>
    {
        using var rig = new PlayerRig(_folder);
        (PropUnitConfigData Prop, PropType Kind, int Count)[] drops =
        [
            (new() { Major = Major.material, Hp = 1 }, PropType.Materials, 3),
            (new() { Major = Major.prop, Hp = 9, Attack = 1 }, PropType.Blood, 3),
            (new() { Major = Major.prop, Attack = 9, Energy = 1 }, PropType.Bomb, 3),
            (new() { Major = Major.prop, Energy = 9, InvestigateScope = 1 }, PropType.Energy, 3),
            (new() { Major = Major.prop, InvestigateScope = 9 }, PropType.Candle, 3),
            (new() { Major = Major.prop, Coin = 9 }, PropType.None, 3),
            (new() { Hp = 2.9f, Coin = 1 }, PropType.SomeHP, 6),
            (new() { Coin = 2.9f, Energy = 1 }, PropType.SomeCoins, 8),
            (new() { Energy = 2.9f, Diamond = 1 }, PropType.SomeEnergy, 8),
            (new() { Diamond = 2.9f }, PropType.SomeDiamond, 3),
        ];

        // Health is cut to a whole number before scaling, 2.9 to 2 and times 3 is 6, but coins and
        // energy after it, 8.7 to 8. Diamonds and bag items keep the count of 3.
        foreach (var (prop, kind, count) in drops)
        {
            // The method rewrites number through the reference, so each row needs a fresh 3.
            var number = 3;
            Assert.Equal((kind, count), (rig.Player.GetPropType(prop, ref number), number));
        }
    });

    [Fact]
    public void Credits_by_kind_reach_their_own_counter_and_stop_at_the_limits() => Isolated.Run(() =>
    {
        using var rig = new PlayerRig(_folder).LogIn();
        var (state, bag, user) = (Current.State, Current.Bag, Current.Purse);
        (state.HP, state.Energy, user.coin, user.gem) = (50, 40, 0, 0);

        // Each kind is credited with its own numeric value, so every total shows which kinds
        // reached it: coins come from 2 and 8, diamonds from 1 and 10.
        foreach (var kind in Enum.GetValues<PropType>())
            rig.Player.SetProp(kind, (int)kind);

        Assert.Equal((3, 4, 5, 6), (bag.BloodVialNumber, bag.BombNumber, bag.EnergyPotionNumber, bag.ScanningNumber));
        // Energy starts at 40 and stops at its limit of 44, while health has room for the whole 7.
        Assert.Equal((57, 44, 2 + 8, 1 + 10), (state.HP, state.Energy, user.coin, user.gem));
        // The purse holds 10 coins, so the payment fails and the amount asked for comes back
        // unchanged.
        Assert.Equal(int.MaxValue, rig.Player.UsingCoins(int.MaxValue, out var isPaid));
        Assert.False(isPaid);
        Assert.Throws<ArgumentOutOfRangeException>("configData", () => rig.Player.SetProp((PropType)14, 1));
    });

    [Fact]
    public void Credits_by_row_apply_every_mark_but_do_not_raise_the_dead() => Isolated.Run(() =>
    {
        using var rig = new PlayerRig(_folder).LogIn();
        var (state, bag, user) = (Current.State, Current.Bag, Current.Purse);
        (state.HP, state.Energy, user.coin, user.gem) = (0, 0, 0, 0);

        rig.Player.SetProp(new PropUnitConfigData { Hp = 20, Coin = 2.7f, Diamond = 1, Energy = 1.5f }, 3);
        rig.Player.SetProp(new PropUnitConfigData { Major = Major.prop, Hp = 1, Attack = 1 }, 2);
        rig.Player.SetProp(new PropUnitConfigData { Major = Major.prop, Energy = 1, InvestigateScope = 1 }, 3);
        rig.Player.SetProp(new PropUnitConfigData { Major = Major.material, MaterialId = 105021 }, 5);
        rig.Player.SetProp(new PropUnitConfigData { Major = Major.material, MaterialId = 105019 }, 4);
        rig.Player.SetPreciou(103001);

        // Health stays 0 although the row offers 20. Here coins are cut before scaling, 2.7 to 2
        // and times 3 is 6, but energy after it, 4.5 to 4.
        Assert.Equal((0, 4, 6, 3), (state.HP, state.Energy, user.coin, user.gem));
        // A row with two marks credits both: one row fills vials and bombs, the next potions and
        // scans.
        Assert.Equal((2, 2, 3, 3), (bag.BloodVialNumber, bag.BombNumber, bag.EnergyPotionNumber, bag.ScanningNumber));
        // The amounts 5 and 4 differ, so each slot shows which material filled it.
        Assert.Equal((5, 4, 2), (bag.Mineral[0], bag.Mineral[2], bag.EndingMaterialsCount));
        Assert.True(GlobalData.AddedItemTips is { isTopHint2: true, isBlueprint: false });
    });

    [Fact]
    public void Without_energy_a_tap_offers_a_video_whose_energy_comes_only_when_it_is_watched() => Isolated.Run(() =>
    {
        using var rig = new PlayerRig(_folder).LogIn();
        var videos = PlayerRig.Videos(AdPlacement.Energy);
        Current.State.Energy = 0;

        // With no energy left the tap raises the offer, and confirming it queues a video whose
        // callback the test answers. A refused video uses up the offer, so a second tap is needed
        // below.
        rig.Player.Attack(new SceneObject("Rock"));
        Assert.Equal(("ADEnergyMessageShowText", "ADEnergyMessageBtnText"), rig.Prompt);
        rig.Confirm();
        videos.Dequeue()(false);
        Assert.Equal(0, Current.State.Energy);

        // The video's energy passes the limit of 44.
        rig.Player.Attack(new SceneObject("Rock"));
        rig.Confirm();
        videos.Dequeue()(true);
        Assert.Equal(50, Current.State.Energy);
    });

    [Fact]
    public void Only_the_living_drink_and_a_revival_gives_half_the_health() => Isolated.Run(() =>
    {
        using var rig = new PlayerRig(_folder).LogIn();
        var (state, bag) = (Current.State, Current.Bag);
        // Listening starts before the first drink, so a message sent by a refused one would be
        // caught.
        var heard = Services.Listen(GameMessageConfig.PlayerResurgence, GameMessageConfig.PlayerRestoreHealth);
        (state.HP, state.Energy, bag.BloodVialNumber, bag.EnergyPotionNumber) = (0, 0, 2, 1);

        // The dead can use neither item, so both stay in the bag.
        Assert.Equal((0, 0, 2, 1), Drink());
        rig.Player.PlayerResurgence();
        rig.Player.RestoreHealth(-1);
        Assert.Equal((90, 30, 1, 0), Drink());
        Assert.Equal((101, 30, 0, 0), Drink());
        Assert.Equal((101, 30, 0, 0), Drink());
        // Two messages of restored health match the two vials spent; the drink while dead, the
        // amount of -1 and the drink without a vial add none.
        Assert.Equal(
            ["PlayerResurgence", "PlayerRestoreHealth", "PlayerRestoreHealth"], heard.Select(message => message.Messagekey));

        (int Hp, int Energy, int Vials, int Potions) Drink()
        {
            // Both items are tried on every call, so the counters returned tell which was
            // accepted.
            rig.Player.RestoreHealth(PlayerRig.Vial);
            rig.Player.RestoreEnergy(PlayerRig.Potion);
            return (state.HP, state.Energy, bag.BloodVialNumber, bag.EnergyPotionNumber);
        }
    });
}
