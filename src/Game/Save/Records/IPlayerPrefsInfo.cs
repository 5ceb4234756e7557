namespace Pickpaw.Game;

/// <summary>A save record. Every save raises its version; of two copies the higher wins, and a tie keeps the local one.</summary>
public interface IPlayerPrefsInfo
{
    int Versions { get; set; }
}
