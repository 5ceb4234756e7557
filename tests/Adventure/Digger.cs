namespace Pickpaw.Tests;

/// <summary>
/// The player in one cave. It works from cell to nearby cell until nothing is left, and leaves a guardian until its gear is
/// ready. It chooses among revealed cells only.
/// </summary>
internal sealed partial class Digger(GameDriver game, Belongings own, Shopper shopper, Pupil pupil, IslandTally tally)
{
    private const float ChoosingSeconds = 0.8f;

    /// <summary>A brick that is so many cells further away is still dug before a monster is fought.</summary>
    private const float FightDetour = 4;

    /// <summary>So many of the nine cells must hold bricks for a bomb to be worth it.</summary>
    private const int BricksForABomb = 6;

    private const int MostTapsInVain = 30;

    private readonly List<UnitObject> _standing = [.. game.All<UnitObject>().Where(unit => !IsBedrock(unit))];
    private Vector2Int _lastCell;

    /// <summary>Runs once, when half of the cave has been dug.</summary>
    public Action? AtHalfway { get; set; }

    public void ClearCave()
    {
        var half = _standing.Count / 2;
        game.Run(ChoosingSeconds);
        LookUp();
        if (own.Bag.ScanningNumber > 0)
            game.Tap("candle-button");

        while (_standing.Count > 0)
        {
            Clear(Choose());
            game.Run(ChoosingSeconds);
            LookUp();
            if (_standing.Count > half)
                continue;

            AtHalfway?.Invoke();
            AtHalfway = null;
        }

        game.WaitForNo<DropOutItem>();
        game.Run(ChoosingSeconds);
        LookUp();
    }

    private static bool IsBedrock(UnitObject unit) => unit is BrickObject { Brick.Data.MinLevel: > 1 };

    private static bool IsGuardian(UnitObject unit) => unit is MonsterObject monster && Guardians.Includes(monster.Data.id);

    private static Vector2Int CellOf(UnitObject unit) =>
        new((int)MathF.Round(unit.Transform.Position.X), (int)MathF.Round(unit.Transform.Position.Z));

    /// <summary>Attends to whatever the last blow has brought.</summary>
    private void LookUp()
    {
        if (pupil.IsCalled)
        {
            pupil.Attend();

            // The bomb's lesson leaves one out; a second tap puts it away until there is a good place for it.
            if (game.Find<BoomObject>() is not null)
                game.Tap("boom-button");
        }

        _standing.RemoveAll(unit => !unit.IsAlive);
        if (_standing.Count > 0)
            shopper.TendGear();
    }

    private UnitObject Choose()
    {
        var next = _standing.Where(unit => unit is { IsAlive: true, CurrentUnitActivationState: UnitActivationState.Activation })
            .OrderBy(IsGuardian)
            .ThenBy(unit => Vector2.Distance(unit.Transform.Position.XZ(), new(_lastCell.X, _lastCell.Y))
                + (unit is MonsterObject ? FightDetour : 0))
            .ThenBy(unit => (unit.point.Y, unit.point.X))
            .FirstOrDefault();
        Assert.True(next is not null, $"Nothing can be hit, but {_standing.Count} units are left.");
        return next;
    }

    private void Clear(UnitObject unit)
    {
        _lastCell = CellOf(unit);
        if (IsGuardian(unit))
            shopper.FinishGear();

        if (unit is MonsterObject monster)
        {
            Fight(monster);
        }
        else if (own.Bag.BombNumber > 0 && BricksAround(_lastCell) >= BricksForABomb)
        {
            Bomb(_lastCell);
        }
        else
        {
            tally.Bricks++;
            tally.Hits += Strike(unit, KeepUpEnergy);
        }
    }

    /// <summary>Taps a unit until it is gone, and gives the number of blows that landed.</summary>
    private int Strike(UnitObject unit, Action beforeTap)
    {
        var (cell, blows) = (CellOf(unit), 0);
        for (var (left, inVain) = (unit.Data.Hp, 0); left > 0; left = unit.Data.Hp)
        {
            beforeTap();
            game.BringIntoView(cell.X, cell.Y);

            // A drop that lies in the way takes the tap and flies off, as it does for anybody.
            game.TapAt(game.ScreenPointOfCell(cell.X, cell.Y));
            (blows, inVain) = unit.Data.Hp < left ? (blows + 1, 0) : (blows, inVain + 1);
            if (inVain > MostTapsInVain)
                game.Fail($"The {unit.Data.Name} at {cell} does not give way.");
        }

        return blows;
    }

    private int BricksAround(Vector2Int cell) =>
        _standing.Count(unit => unit is BrickObject && CellOf(unit) - cell is { X: >= -1 and <= 1, Y: >= -1 and <= 1 });

    private void Bomb(Vector2Int cell)
    {
        game.BringIntoView(cell.X, cell.Y);
        game.Tap("boom-button");

        // A drop that lay on the bomb would take the press.
        game.WaitForNo<DropOutItem>();
        var bombs = own.Bag.BombNumber;
        game.DropBomb(cell.X, cell.Y);
        Assert.Equal(bombs - 1, own.Bag.BombNumber);
        game.Run(ChoosingSeconds);
    }
}
