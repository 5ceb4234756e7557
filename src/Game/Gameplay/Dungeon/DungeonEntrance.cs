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
        if (other.SceneObject.Tag != Tags.Player || _mapData is not { } document)
            return;

        var uiManager = App.Container.GetService<IUIManager>();
        DungeonCompletionSchedule progress;
        try
        {
            progress = await LoadProgress(document);
        }
        catch (DamagedSaveException damage) when (IsAlive)
        {
            await uiManager.OfferFreshStart(damage, retry: () => OnTriggerEnter(other));
            return;
        }
        catch (IOException error)
        {
            // Stepping in again tries again.
            GameConsole.Warning($"The dungeon's record could not be loaded: {error.Message}");
            if (IsAlive)
                await uiManager.OpenMessageUI(UINameConfig.MessageUI, "World_Offline");
            return;
        }

        // A slow server gives the player time to leave the island, or to step into another entrance and make that one current.
        if (!IsAlive || App.Container.GetService<IGameMapItemsManager>().GetCurrentDungeonInfo() != progress)
            return;

        var total = _configData.MinPreciousNumber + _configData.MinBluePrintNumber;
        var found = total - progress.BluePrintNumber - progress.PreciousNumber;
        await uiManager.OpenMessageUI(
            UINameConfig.MessageWindowContainsButtonEvent,
            new PromptInformationWindowData($"<sprite=0> {found} / {total}", null, "Enter"),
            () => Enter(other.Transform, document),
            null);
    }

    internal static MapData ReadDocument(GameGlobalMapConfigData row, string text)
    {
        var document = JsonConvert.DeserializeObject<MapData>(text)
            ?? throw new InvalidDataException($"\"{row.CaveConfigId}\" is empty.");
        document.MapId = row.Id;
        return document;
    }

    internal static async ValueTask<DungeonCompletionSchedule> LoadProgress(MapData document)
    {
        var progress = await App.Container.GetService<IGameMapItemsManager>()
            .LoadDungeonMapData(document.MapId, document.Datum.GetLength(0), document.Datum.GetLength(1));
        progress.InitMap();
        return progress;
    }

    internal static void Load(GameGlobalMapConfigData row, MapData document, DungeonCompletionSchedule progress)
    {
        App.Container.GetService<IMapFactory>().LoadMapData(document, progress);
        App.Container.GetService<IGameSceneManager>().LoaderGameScene<DungeonsScene>(row);
    }

    protected override async void OnFirstFrame()
    {
        _configData = App.Container.GetService<IConfigManager>().RequireRow<GameGlobalMapConfigData>(MapID);
        var load = await AssetStore.Load<string>(_configData.CaveConfigId).LoadAssetAsync();
        if (load.Result is { } text)
            _mapData = ReadDocument(_configData, text);
    }

    private async void Enter(Transform player, MapData document)
    {
        PlayerSceneData.playerPosition = point.Position;
        PlayerSceneData.playerRotion = player.Rotation;
        PlayerSceneData.playerScale = player.LocalScale;

        // The record is at hand. Asking for it again keeps a late reply for another entrance from taking its place.
        Load(_configData, document, await LoadProgress(document));
    }
}
