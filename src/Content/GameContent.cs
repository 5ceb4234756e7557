namespace Pickpaw.Content;

/// <summary>Everything that the game can ask for by address. An asset is made only when it is first loaded.</summary>
public static class GameContent
{
    /// <summary>Starts on the slow things that every launch needs, on other threads.</summary>
    public static void BuildAhead()
    {
        WorldMapScene.BuildAhead();
        GameSounds.MasterAhead();
    }

    public static void AddToStore()
    {
        DataTables.AddToStore();
        BattleScreens.AddToStore();
        BagScreens.AddToStore();
        RewardScreens.AddToStore();
        BootScene.AddToStore();
        CommonScreens.AddToStore();
        DungeonContent.AddToStore();
        Islands.AddToStore();
        LaunchScreens.AddToStore();
        LoadingScreens.AddToStore();
        MapScreens.AddToStore();
        StandInScreens.AddToStore();
        WorldMapScene.AddToStore();
    }
}
