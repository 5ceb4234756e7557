namespace GameConfig;

/// <summary>The props that the game asks for by name: "Blood", "Energy", "ADEnergy" and "Bomb".</summary>
public sealed class PropAssignID : ATable<PropAssignIDData>;

/// <summary>A name and the prop it stands for.</summary>
public sealed class PropAssignIDData
{
    public string Name { get; init; } = "";
    public int Id { get; init; }
    public string VFXName { get; init; } = "";
}
