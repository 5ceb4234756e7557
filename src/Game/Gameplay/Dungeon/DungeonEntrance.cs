using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>A cave mouth on an island. Stepping into its trigger shows what has been found there and offers to enter.</summary>
public sealed class DungeonEntrance : Component, ITriggerListener
{
    private GameGlobalMapConfigData _configData = null!;

    /// <summary>None until the document has been read.</summary>
    private MapData? _mapData;

    /// <summary>The id of the dungeon's row.</summary>
    public int MapID { get; init; } = 1;

    /// <summary>Where the player stands on coming back; outside the trigger.</summary>
    public required Transform point { get; init; }

    public async void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Player || _mapData is not { Datum: var grid } document)
            return;

        var progress = await App.Container.GetService<IGameMapItemsManager>()
            .LoadDungeonMapData(MapID, grid.GetLength(0), grid.GetLength(1));
        progress.InitMap();

        // A slow server gives the player time to leave the island.
        if (!IsAlive)
            return;

        var total = _configData.MinPreciousNumber + _configData.MinBluePrintNumber;
        var found = total - progress.BluePrintNumber - progress.PreciousNumber;
        await App.Container.GetService<IUIManager>().OpenMessageUI(
            UINameConfig.MessageWindowContainsButtonEvent,
            new PromptInformationWindowData($"<sprite=0> {found} / {total}", null, "Enter"),
            () => Enter(other.Transform, document, progress),
            null);
    }

    protected override async void OnFirstFrame()
    {
        _configData = App.Container.GetService<IConfigManager>().RequireRow<GameGlobalMapConfigData>(MapID);
        var load = await AssetStore.Load<string>(_configData.CaveConfigId).LoadAssetAsync();
        if (load.Result is not { } text)
            return;

        var document = JsonConvert.DeserializeObject<MapData>(text) ?? throw new InvalidDataException($"\"{load.Address}\" is empty.");
        document.MapId = _configData.Id;
        _mapData = document;
    }

    private void Enter(Transform player, MapData document, DungeonCompletionSchedule progress)
    {
        PlayerSceneData.playerPosition = point.Position;
        PlayerSceneData.playerRotion = player.Rotation;
        PlayerSceneData.playerScale = player.LocalScale;
        App.Container.GetService<IMapFactory>().LoadMapData(document, progress);
        App.Container.GetService<IGameSceneManager>().LoaderGameScene<DungeonsScene>(_configData);
    }
}
