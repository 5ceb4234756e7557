namespace Pickpaw.Game;

/// <summary>The treasure book: a page for each scene map, with its sets of deposits. A complete set is rewarded once.</summary>
public sealed class TreasurePage : Component
{
    private const int SceneMapIdBase = 100000;

    private readonly List<TreasureInfo> _treasureInfos = [];
    private PreciousCombinationConfig _preciousCombinationConfig = null!;
    private ILookup<string, PreciousCombinationConfigData> MapData = null!;
    private List<string> MapNames = [];
    private int _titleIndex = -1;
    private IConfigManager _configManager = null!;
    private IGameMapItemsManager _gameMapItemsManager = null!;
    private IPlayerControl _playerControl = null!;
    private IUIManager _uiManager = null!;

    public BagUI BagUI { get; internal set; } = null!;

    public required LanguageLocalizationUI title { get; init; }

    public required Button leftBtn { get; init; }

    public required Button rightBtn { get; init; }

    /// <summary>The parent of the deposit slots.</summary>
    public required RectTransform content { get; init; }

    /// <summary>The toggles of the sets. A page shows no more sets than there are toggles.</summary>
    public required List<TreasurePage_TreasureNameInfo> treasureNameInfos { get; init; }

    /// <summary>The page shown. Before the first comes the last, and after the last the first.</summary>
    public int TitleIndex
    {
        get => _titleIndex;
        set
        {
            if (value == _titleIndex)
                return;

            _titleIndex = value < 0 ? MapNames.Count - 1 : value < MapNames.Count ? value : 0;
            ChangePageContent(_titleIndex);
        }
    }

    /// <summary>Lists the sets of a page and shows the first.</summary>
    public void ChangePageContent(int index)
    {
        if (MapNames.Count == 0)
            return;

        title.SetKey(MapNames[index]);
        var sets = MapData[MapNames[index]].ToList();
        foreach (var (place, tab) in treasureNameInfos.Index())
        {
            tab.SceneObject.SetActive(place < sets.Count);
            if (place < sets.Count)
                tab.SetData(sets[place], this);
        }

        treasureNameInfos[0].Toggle.IsOn = true;
        treasureNameInfos[0].UpdateData();
    }

    /// <summary>Turns to the page of the scene map that the player is on.</summary>
    public void OnOpen()
    {
        if (_gameMapItemsManager.GetCurrentMapInfo() is { } map)
            TitleIndex = map.SceneMapId % SceneMapIdBase - 1;
    }

    /// <summary>Shows a set's deposits, and offers its reward if it is complete and has not been claimed.</summary>
    public void UpdateTreasureUI(PreciousCombinationConfigData preciousCombinationConfigData)
    {
        if (_treasureInfos.Count == 0)
            return;

        var (id, needs) = (preciousCombinationConfigData.Id, preciousCombinationConfigData.Needs);
        var isClaimed = _playerControl.IsCompleteTreasureCollection(id);
        var owned = _playerControl.GetPreciousData();
        foreach (var (place, slot) in _treasureInfos.Index())
        {
            slot.SceneObject.SetActive(place < needs.Length);
            if (place < needs.Length)
                slot.UpdateTreasureInfo(isClaimed || owned.Contains(needs[place]) ? needs[place] : TreasureInfo.Unknown);
        }

        // The book is also drawn unseen, as the bag loads and opens. A box must not spring up over a cave or a lesson then.
        if (!isClaimed && needs.All(owned.Contains) && SceneObject.IsActive)
            OfferReward(preciousCombinationConfigData);
    }

    protected override async void OnCreate()
    {
        _uiManager = App.Container.GetService<IUIManager>();
        _playerControl = App.Container.GetService<IPlayerControl>();
        _configManager = App.Container.GetService<IConfigManager>();
        _gameMapItemsManager = App.Container.GetService<IGameMapItemsManager>();

        BagUI.OnOpenUI += OnOpen;
        leftBtn.Clicked += () => TitleIndex--;
        rightBtn.Clicked += () => TitleIndex++;

        _preciousCombinationConfig = _configManager.RequireTable<PreciousCombinationConfig>();
        MapData = _preciousCombinationConfig.ToLookup(set => set.MapName);
        MapNames = [.. MapData.Select(page => page.Key)];

        var longest = _preciousCombinationConfig.Select(set => set.Needs.Length).DefaultIfEmpty().Max();
        while (_treasureInfos.Count < longest)
            _treasureInfos.Add(await content.AddRow<TreasureInfo>(BagAddresses.TreasureSlot));

        // The bag may have been opened, and a page chosen, while the slots were being made.
        _titleIndex = Math.Max(_titleIndex, 0);
        ChangePageContent(_titleIndex);
    }

    // Deposits may have been found since the page was last drawn.
    protected override void OnEnable()
    {
        if (_titleIndex >= 0)
            ChangePageContent(_titleIndex);
    }

    private async void OfferReward(PreciousCombinationConfigData set)
    {
        var reward = _configManager.RequireRow<PropUnitConfigData>(set.Get);
        var box = await _uiManager.OpenUI<TreasureBox_Window>(UINameConfig.TreasureBox);
        box?.SetAward(TreasureBox_Window.TreasureBoxType.Normal, reward.Id, () =>
        {
            _playerControl.AddCompleteTreasureCollection(set.Id);
            _playerControl.SetProp(reward, 1);
        });
    }
}
