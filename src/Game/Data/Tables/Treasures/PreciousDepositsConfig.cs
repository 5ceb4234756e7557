/*
 * Describes deposits as droppable rows: through IItemDropData a caller sees just Id and
 * SpritePath, and needs this concrete type for the other columns.
 */
namespace GameConfig;

/// <summary>The precious deposits, from 103001.</summary>
public sealed class PreciousDepositsConfig : ATable<PreciousDepositsConfigData>;

/// <summary>A precious deposit.</summary>
public sealed class PreciousDepositsConfigData : IItemDropData
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string SpritePath { get; init; } = "";
    public string SpriteIconPath { get; init; } = "";
    public string DescriptionID { get; init; } = "";
}
