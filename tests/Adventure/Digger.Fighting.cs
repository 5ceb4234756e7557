namespace Pickpaw.Tests;

// Fights, and keeping up health and energy: a potion from the bag, else one from the store, else patience.
internal sealed partial class Digger
{
    // A blow that is under way may take the last point, and a tap with none left would offer a video.
    private const int LowEnergy = 1;

    private const float LowHealth = 0.3f;

    /// <summary>Runs once, in the middle of a fight.</summary>
    public Action? InFight { get; set; }

    private void Fight(MonsterObject monster)
    {
        var whole = monster.Data.Hp;
        tally.Rounds += Strike(monster, () =>
        {
            KeepUpHealth(own.BlowOf(monster));
            KeepUpEnergy();
            if (monster.Data.Hp == whole)
                return;

            InFight?.Invoke();
            InFight = null;
        });
    }

    private void KeepUpHealth(int blow)
    {
        tally.LowestHealth = Math.Min(tally.LowestHealth, own.HealthShare);
        if (own.State.HP == 0)
        {
            tally.Deaths++;
            game.WaitUntil(() => own.State.HP > 0, (float)GlobalData.ResurrectionTime + 1, "the revival");
        }
        else if (IsInDanger(blow) && (own.Bag.BloodVialNumber > 0 || shopper.Restock(PropType.Blood)))
        {
            tally.HealthPotions++;
            game.Tap("blood-button");
        }
    }

    private bool IsInDanger(int blow) => own.HealthShare < LowHealth || own.State.HP <= 2 * blow;

    private void KeepUpEnergy()
    {
        if (own.State.Energy > LowEnergy)
            return;

        if (own.Bag.EnergyPotionNumber > 0 || shopper.Restock(PropType.Energy))
        {
            tally.EnergyPotions++;
            game.Tap("energy-button");
            return;
        }

        var start = Clock.PreciseTime;
        game.WaitUntil(() => own.State.Energy > LowEnergy, seconds: 60, "energy");
        tally.WaitingSeconds += Clock.PreciseTime - start;
    }
}
