namespace GameConfig;

/// <summary>What the rows of the three shelves have in common.</summary>
public abstract class AStoreConfigData : IStoreConfig
{
    public int Id { get; init; }
    public string UiPath { get; init; } = "";
    public PropType PropType { get; init; }
    public int Number { get; init; }
    public float Sum { get; init; }
    public TypePay TypePay { get; init; }
    public string TextDescriptionID { get; init; } = "";
    public string BuyTypeIcon { get; init; } = "";
    public string Name { get; init; } = "";
}
