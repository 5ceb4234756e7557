/*
 * Fights the slime of the first cave and checks the screen and the player's health through a win
 * and through two defeats. Both tests dig to the cell above the slime and then tap its cell to
 * fight. The win is followed through the messages collected in strikes; the defeats go through the
 * local functions Fall and AssertGetsUp, first with the video and then with the wait.
 */
namespace Pickpaw.Tests;

public class FightTests : DungeonTest
{
    private const int SlimeDepth = 5;

    [Fact]
    public void A_fight_is_shown_blow_by_blow_until_the_monster_falls() => Isolated.Run(() =>
    {
        using var game = LaunchInCave();
        game.DigDown(SlimeDepth - 1);
        var numbers = game.WaitFor<PlayerBagAndDataWithMonsterInfoUI>();
        var slime = (MonsterData)game.UnitAt(0, -SlimeDepth)!.Data;
        // Read before the first blow, because the expected values are worked out from these. A
        // bite costs the slime's attack less the player's defence.
        var (health, slimeHealth, bite) = (Current.State.HP, slime.Hp, slime.ATK - Current.State.DEF);
        // Listening has to begin before the fight, or the count of blows would come out too low.
        var strikes = Services.Listen(GameMessageConfig.MonsterAnimationUnderAttack);
        Assert.False(numbers._monsterHp_UI.IsActive);

        game.TapCell(0, -SlimeDepth);
        game.WaitUntil(() => numbers._monsterHp_UI.IsActive);
        Assert.Equal(($"{slime.ATK}", $"{slimeHealth}"), (numbers._monsterAtk_Text.Text, numbers._monsterHp_Text.Text));
        game.Screenshot("fight-begins");

        // The first tap has only brought up the monster's figures; this one strikes.
        game.TapCell(0, -SlimeDepth);
        game.WaitUntil(() => strikes.Count == 1);
        game.Screenshot("fight-strike", after: 0.1f);
        Assert.Equal($"{slimeHealth - Current.State.ATK}", numbers._monsterHp_Text.Text);

        var flash = game.WaitFor<SceneEffect>().HitPlayer;
        game.WaitUntil(() => flash.Alpha > 0);
        game.Screenshot("fight-bitten", after: 0.03f);
        Assert.Contains($"{health - bite} / {health}", game.Texts);

        game.Clear(0, -SlimeDepth);
        var stage = game.WaitFor<Target3DView>(view => view.Monster is null);
        game.Screenshot("fight-won", after: 0.12f);
        // Rounds up: 20 health against an attack of 6, say, takes (20 + 5) / 6 = 4 blows. The
        // slime doesn't bite after the last blow, so the player takes one bite fewer, in that case
        // 3.
        var rounds = (slimeHealth + Current.State.ATK - 1) / Current.State.ATK;
        Assert.Equal((rounds, health - (rounds - 1) * bite), (strikes.Count, Current.State.HP));
        Assert.False(numbers._monsterHp_UI.IsActive);
        Assert.Empty(stage.Transform.Children);
        Assert.Equal(0, flash.Alpha);
    });

    [Fact]
    public void The_fallen_player_gets_up_after_the_video_or_after_the_wait() => Isolated.Run(() =>
    {
        using var game = LaunchInCave();
        game.DigDown(SlimeDepth - 1);
        var dog = game.WaitFor<Player3DView>().PlayerAnimator;
        // Taken before Fall lowers the health to 1; both recoveries are measured against this same
        // half.
        var halfHealth = Current.State.HP / 2;

        var window = Fall();
        game.Screenshot("fight-lost");
        game.Tap(window.ToPayBtn);
        AssertGetsUp(within: 10);

        Fall();
        // Five seconds short of the full wait the player must still be down. The 6 seconds allowed
        // next reach one second past it.
        game.Run((float)GlobalData.ResurrectionTime - 5);
        Assert.Equal((0, "Die"), (Current.State.HP, dog.State));
        AssertGetsUp(within: 6);
        game.Screenshot("fight-revived");
        game.Clear(0, -SlimeDepth);

        ResurrectionMessageWindow Fall()
        {
            // With 1 health left the next bite is fatal. The loop goes on tapping until it lands,
            // with time between taps for the blows to play out.
            Current.State.HP = 1;
            for (; Current.State.HP > 0; game.Run(2.5f))
                game.TapCell(0, -SlimeDepth);
            Assert.Equal(("Die", 0), (dog.State, dog.Speed));
            return game.WaitFor<ResurrectionMessageWindow>();
        }

        void AssertGetsUp(float within)
        {
            game.WaitForNo<ResurrectionMessageWindow>(within);
            // The window may close before the dog is back on its feet, so the animation gets up to
            // two seconds more.
            game.WaitUntil(() => dog.State == "Idle", seconds: 2);
            Assert.Equal(halfHealth, Current.State.HP);
        }
    });
}
