/*
 * Shows each island's progress and turns taps into a selection or a voyage. InitLevels stores the
 * completion record, which EntryOf looks up for each tap; without an entry a tap does nothing.
 * OnLateFrame finds the tapped island, and OnTapped either selects it or, if it is selected
 * already, loads its scene. The overlay is found by a routine after creation, so code that uses it
 * must cope with null.
 */
using System.Collections;

namespace Pickpaw.Game;

/// <summary>The islands of the world map. One tap looks at an island, and a second tap sails there.</summary>
public sealed class WorldMap : Component
{
    private IConfigManager _configManager = null!;
    private IGameSceneManager _sceneManager = null!;
    private IPlayerPrefsControl _saves = null!;
    private IUIManager _uiManager = null!;
    private WorldSceneUI? _worldSceneUI;
    /// <summary>
    /// The selected island, or null; a tap on this one enters it.
    /// </summary>
    private WorldMapUnit? _lastWorldMapUnit;
    private WorldMapDegreeOfCompletions? _worldMapDegreeOfCompletions;

    /// <summary>An island is being entered.</summary>
    private bool _isLock;

    /// <summary>In the order of the islands.</summary>
    public required WorldMapUnit[] BigMapUnits { get; init; }

    public required SceneObject worldCamera { get; init; }

    public required CameraControl _control { get; init; }

    /// <summary>The view of the whole sea, which the world camera takes over from.</summary>
    public required SceneObject globalCamera { get; init; }

    /// <summary>The profile of light that the map is seen in.</summary>
    public Lighting? Volume { get; init; }

    public void InitLevels(WorldMapDegreeOfCompletions worldMapData)
    {
        _worldMapDegreeOfCompletions = worldMapData;
        foreach (var node in BigMapUnits)
        {
            // SetData must come before UnlockLevel, which does nothing for an island without data.
            // SetData shows all earned stars, then UnlockLevel replays the new ones.
            if (EntryOf(node) is { } entry)
                node.SetData(entry);
            node.UnlockLevel();
        }
    }

    public void Loader(int id) => _sceneManager.LoaderGameScene<GameScene>(id);

    public void EnterBigMap()
    {
        worldCamera.SetActive(true);
        globalCamera.SetActive(false);
    }

    public void ShowAndTryUnlockLevel(int id)
    {
        foreach (var node in BigMapUnits)
            node.ShowNewStar();
        // An id that matches no island is passed over.
        Array.Find(BigMapUnits, node => node.mapId == id)?.UnlockLevel();
    }

    protected override void OnCreate()
    {
        _configManager = App.Container.GetService<IConfigManager>();
        _sceneManager = App.Container.GetService<IGameSceneManager>();
        _uiManager = App.Container.GetService<IUIManager>();
        _saves = App.Container.GetService<IPlayerPrefsControl>();
        _saves.GameReset += Redraw;
        StartRoutine(FindOverlay());
    }

    protected override void OnFirstFrame()
    {
        Log.Debug($"{Volume is null}");
        // Lights the first island without waiting for a record. The array must not be empty.
        BigMapUnits[0].IsLight = true;
    }

    // Late, so that the camera has decided whether this frame's touch is a drag.
    protected override void OnLateFrame()
    {
        // Only the release of a single touch counts, and not one that ends a camera drag.
        if (!Input.PointerUp || _isLock || _control.IsOperatingCamera || Input.TouchCount != 1)
            return;

        var touch = Input.GetTouch(0);
        if (PointerEvents.IsOverWidget() || PointerEvents.IsOverWidget(touch.FingerId))
            return;

        if (Physics.Raycast(Camera.Main!.ScreenPointToRay(touch.Position), out var hit)
            && hit.Collider.SceneObject.Get<WorldMapUnit>() is { } node
            && EntryOf(node) is { } entry)
            OnTapped(node, entry);
    }

    protected override void OnDestroy()
    {
        _saves.GameReset -= Redraw;
        _worldSceneUI?.OnTransitionCamera = null;
    }

    /// <summary>
    /// Null until InitLevels has stored a record, so earlier taps are ignored.
    /// </summary>
    private SceneMapDegreeOfCompletionData? EntryOf(WorldMapUnit node) =>
        _worldMapDegreeOfCompletions?._sceneMapDegreeOfCompletionMap.GetValueOrDefault(node.mapId);

    private IEnumerator FindOverlay()
    {
        // Looks once a frame until the overlay is open; the loop condition itself fills the field.
        while ((_worldSceneUI = _uiManager.GetOpenedUI<WorldSceneUI>(UINameConfig.WorldSceneUI)) is null)
            yield return null;

        _worldSceneUI.OnTransitionCamera += EnterBigMap;
        _worldSceneUI.OnReturn = Deselect;
    }

    private void OnTapped(WorldMapUnit node, SceneMapDegreeOfCompletionData entry)
    {
        // Refreshes the stars even on a dark island, and ends a star reveal that is still running.
        node.SetData(entry);
        if (node == _lastWorldMapUnit)
        {
            // Set before loading and not cleared here, so further taps can't start a second load.
            _isLock = true;
            Loader(node.mapId);
        }
        else if (node.IsLight)
        {
            Select(node, entry);
        }
    }

    private void Select(WorldMapUnit node, SceneMapDegreeOfCompletionData entry)
    {
        // The old island is released first, so that its close-up camera and marker go off before
        // the new ones come on.
        _lastWorldMapUnit?.IsSelect = false;
        node.IsSelect = true;
        _lastWorldMapUnit = node;
        _uiManager.ShowUI(UINameConfig.WorldSceneUI);
        var row = _configManager.RequireRow<BigMapConfigData>(node.mapId);
        // Before FindOverlay is done this is skipped, and the selection still works. With 3 of 10
        // dungeons completed it shows "3 / 10".
        _worldSceneUI?.SetDungeonsNumber(row.SceneName, $"{entry.completionNumber} / {entry.dungeonsNumber}");
        // With the world camera off, the close-up camera that IsSelect turned on can take over.
        worldCamera.SetActive(false);
    }

    private void Deselect()
    {
        _lastWorldMapUnit?.IsSelect = false;
        worldCamera.SetActive(true);
        // Forgetting the island makes the next tap on it select it again instead of entering it.
        _lastWorldMapUnit = null;
    }

    private void Redraw()
    {
        // A reset before the first InitLevels has nothing to draw. Otherwise the same record
        // object is read again.
        if (_worldMapDegreeOfCompletions is { } record)
            InitLevels(record);
    }
}
