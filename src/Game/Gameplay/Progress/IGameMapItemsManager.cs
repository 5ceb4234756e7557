namespace Pickpaw.Game;

/// <summary>The progress on the world map and in every dungeon of this run. It is saved on "ReturnToBigMap".</summary>
public interface IGameMapItemsManager
{
    /// <summary>Makes a dungeon's record the current one, loading or making it on the first visit of the run.</summary>
    /// <param name="sceneMapId">The id of the dungeon's row.</param>
    /// <param name="xLength">The columns of its grid.</param>
    /// <param name="yLength">The rows of its grid.</param>
    ValueTask<DungeonCompletionSchedule> LoadDungeonMapData(int sceneMapId, int xLength, int yLength);

    /// <summary>Books a broken cell of the current dungeon.</summary>
    void BrickDamage(int x, int y, RewardType unitData);

    /// <summary>Draws the drop of a destroyed unit from its drop list; none when it drops nothing.</summary>
    PropUnitConfigData? GetPropUnitConfigData(UnitData unitData, out int number);

    /// <summary>Books the hit points left to a unit of the current dungeon.</summary>
    void UnitHPChange(int x, int y, int hp);

    /// <summary>The world's record: loaded on the first call, and the same object from then on.</summary>
    ValueTask<WorldMapDegreeOfCompletions> GetWorldMapDataPlayerPrefs();

    /// <summary>Forgets a dungeon's record, so that its next visit loads it again.</summary>
    void TestReset(int id);

    /// <summary>Makes a scene map the current one.</summary>
    void LoaderSceneMap(BigMapConfigData bigMapConfigData);

    /// <summary>The progress on the current scene map; none before the first is entered.</summary>
    SceneMapDegreeOfCompletionData? GetCurrentMapInfo();

    /// <summary>The record of the dungeon whose entrance was stepped into last; none before the first.</summary>
    DungeonCompletionSchedule? GetCurrentDungeonInfo();
}
