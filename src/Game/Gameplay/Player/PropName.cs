namespace Pickpaw.Game;

/// <summary>The names under which the game asks for particular props.</summary>
public static class PropName
{
    public const string Bomb = "Bomb";
    public const string Blood = "Blood";
    public const string Energy = "Energy";

    /// <summary>What the energy video gives.</summary>
    public const string ADEnergy = "ADEnergy";
}
