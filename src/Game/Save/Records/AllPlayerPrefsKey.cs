namespace Pickpaw.Game;

/// <summary>The save keys that the game makes as it goes, so that a reset can remove them together.</summary>
public sealed class AllPlayerPrefsKey : IPlayerPrefsInfo
{
    public HashSet<string> _allData = [];

    public int Versions { get; set; }
}
