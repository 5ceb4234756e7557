namespace GameConfig;

/// <summary>The blueprints, from 108001.</summary>
public sealed class BluePrintConfig : ATable<BluePrintConfigData>;

/// <summary>A recipe that turns materials and time into a piece of equipment.</summary>
public sealed class BluePrintConfigData : IItemDropData
{
    public int Id { get; init; }
    public int Level { get; init; }

    /// <summary>Production time in seconds.</summary>
    public float Time { get; init; }

    public int Nunber { get; init; }
    public string Name { get; init; } = "";
    public BluePrintType BluePrintType { get; init; }
    public MaterialInfo[] MaterialInfo { get; init; } = [];
    public int EquipID { get; init; }
    public int DescriptionID { get; init; }
    public string SpritePath { get; init; } = "";

    /// <summary>The diamonds that finish a production at once. Negative: it is added to the account.</summary>
    public int Pay { get; init; }
}
