namespace Pickpaw.Game;

/// <summary>The tags by which scene objects recognise each other.</summary>
public static class Tags
{
    /// <summary>On the walking player's collider.</summary>
    public const string Player = "Player";
}
