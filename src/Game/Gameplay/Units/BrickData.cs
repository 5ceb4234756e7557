/*
 * Copies a brick's numbers from its config row and sorts the brick by the reward it gives.
 */
namespace Pickpaw.Game;

/// <summary>The state of a brick.</summary>
public sealed class BrickData : UnitData
{
    /// <summary>The lowest pickaxe level that damages the brick.</summary>
    public int MinLevel;

    internal readonly BrickConfigData _brickConfigData;

    public BrickData(SceneObject installObject, BrickConfigData row) : base(installObject, row, row.AudioName)
    {
        _brickConfigData = row;
        MinLevel = row.MiniLevel;
        OriginalHp = row.HP;
        // The first match wins, so a treasure box with one blueprint drop still counts as
        // TreasureBox; no drops, or two or more, give Default.
        RewardType = row switch
        {
            { IsTreasureBox: true } => RewardType.TreasureBox,
            { Drop: [var only] } when RowId.IsKind(only.Id, RowId.Blueprint) => RewardType.BluePrint,
            { Drop: [var only] } when RowId.IsKind(only.Id, RowId.Precious) => RewardType.Precious,
            _ => RewardType.Default,
        };
    }
}
