namespace Pickpaw.Game;

/// <summary>Carries the player's pose and island from one scene to the next. It is not saved.</summary>
public static class PlayerSceneData
{
    public static Vector3 playerPosition = Vector3.UnitY;
    public static Quaternion playerRotion = Quaternion.Identity;
    public static Vector3 playerScale = Vector3.One;

    /// <summary>The row id of the scene map that the player is in.</summary>
    public static int currentSceneID;
}
