namespace Pickpaw.Game;

/// <summary>
/// The save service. Every record has a local copy and a server copy. A save writes the local copy inside the call and uploads
/// the other; a load gives the copy with the higher version.
/// </summary>
public interface IPlayerPrefsControl
{
    /// <summary>Raised by <see cref="GameEnding"/>: whoever holds or shows a live record resets it now, and saves it.</summary>
    event Action GameReset;

    /// <summary>Raised as a pause, a quit or leaving a scene map sets off a save, before the badges are written.</summary>
    event Action BeforeSave;

    /// <summary>Saves a dungeon's record.</summary>
    ValueTask DungeonMapDataPlayerPrefs(int id, DungeonCompletionSchedule dungeonCompletion);

    /// <summary>Loads a dungeon's record, or makes and saves a fresh one for a grid of that size.</summary>
    ValueTask<DungeonCompletionSchedule> GetDungeonMapDataPlayerPrefs(int id, int xLength, int yLength);

    /// <summary>Saves the world's record.</summary>
    ValueTask WorldMapDataPlayerPrefs(WorldMapDegreeOfCompletions worldMapDegreeOfCompletions);

    /// <summary>Loads the world's record, or makes and saves a fresh one.</summary>
    ValueTask<WorldMapDegreeOfCompletions> GetWorldMapDataPlayerPrefs();

    /// <summary>Starts a finished game over. Fails and resets nothing when the server does not remove its copies.</summary>
    ValueTask GameEnding();

    /// <summary>Removes both copies of every map record; the local ones only once the server has removed its own.</summary>
    ValueTask ClearAllMapData();

    /// <summary>Loads the set of map keys. The login calls it before any map record is touched.</summary>
    ValueTask GetAllPlayerPrefs();

    void SetAllPlayerPrefs();

    /// <summary>Removes the local copy of every record.</summary>
    ValueTask ClearAllLocalMapData();

    /// <summary>The user's name and totals as the server has them; none when its reply is empty.</summary>
    ValueTask<UserData?> GetUserInfo();

    /// <summary>Uploads the totals, and notes them locally in case the upload or the server's store is lost.</summary>
    ValueTask SetCoinAndDiamonds(ISetCoinGem setCoinGem);

    /// <summary>
    /// Puts the totals of the last local save in place of the server's, if the server has missed or lost that save. Call it
    /// once the player's state has been loaded.
    /// </summary>
    void RecoverCoinAndDiamonds(ISetCoinGem totals);

    ValueTask SetName(string name);

    /// <summary>Removes both copies of the player's own records.</summary>
    ValueTask ClearAllPlayerData();

    /// <summary>
    /// Loads a record. It gives none only when both sides are known to hold none; when a copy may exist but neither can be
    /// read, it fails, so that no fresh record takes the place of a real one.
    /// </summary>
    ValueTask<T?> GetData<T>(string key) where T : class, IPlayerPrefsInfo;

    /// <inheritdoc cref="GetData"/>
    ValueTask<T?> GetDataAndComparedLocal<T>(string key) where T : class, IPlayerPrefsInfo;

    /// <summary>Saves a record, if there is one. The result is always none, and a failed upload is not retried.</summary>
    ValueTask<ResponseSetData?> SetData<T>(string key, T? data) where T : class, IPlayerPrefsInfo;

    /// <summary>When the player last played, or 0. From this call on, the service answers the save messages.</summary>
    ValueTask<double> GetLastTime();

    ValueTask SetTime();

    ValueTask<long> GetTime();

    /// <summary>The local time at which the fallen player may get up, or 0.</summary>
    double GetResurrectionTime();

    void SetResurrectionTime(string time);

    /// <summary>Makes one whole save, as a pause or a quit does.</summary>
    void Save();

    /// <summary>Whether the server is known to have stored every copy saved so far: none waits, goes up or was refused.</summary>
    bool IsAllStored { get; }

    /// <summary>
    /// Removes both copies of a record that a <see cref="DamagedSaveException"/> has found damaged, so that its next load makes
    /// it new. Fails, and removes nothing here, when the server does not remove its copy.
    /// </summary>
    ValueTask StartAfresh(string key);
}
