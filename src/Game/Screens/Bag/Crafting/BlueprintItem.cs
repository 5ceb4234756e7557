/*
 * Fills a row from a blueprint's configuration and, at the build button, pays the materials and
 * registers a production with the player. OnCreate fetches the services and wires the buttons;
 * SetItemData has to follow before the row is sorted or used. ShowNeeds links the bag's slots to
 * the requirement slots, through which ElementChange updates a single count. Build ends in
 * SetBlueprintMakingData and HideBeforeMake, after which OnFrame drives the production.
 */
namespace Pickpaw.Game;

/// <summary>The row of one blueprint. This part shows what it makes and needs, and starts the production.</summary>
public sealed partial class BlueprintItem : Component, IUiSort
{
    /// <summary>What building takes. A material is known by its slot in the bag.</summary>
    private readonly List<(int Material, int Count)> demandTable = [];

    /// <summary>The requirement slot that shows each of those materials.</summary>
    private readonly Dictionary<int, int> materials = [];

    private IConfigManager _configManager = null!;
    private IPlayerControl _playerControl = null!;
    private IUIManager _uiManager = null!;
    private BlueprintLoaderItemHandler blueprintLoaderItemHandler = null!;
    private IEquipConfig equipConfig = null!;
    private BandingList<int> minerals = null!;

    public required Image mainIcon { get; init; }

    public required LanguageLocalizationUI propName { get; init; }

    public required LanguageLocalizationUI LevelName { get; init; }

    public required Label PowerValue { get; init; }

    /// <summary>What the power means, for each <see cref="EquipType"/>.</summary>
    public required Image[] powerMarks { get; init; }

    public required Button buildButton { get; init; }

    public required ElementQuantityRequired[] quantityRequiredTable { get; init; }

    /// <summary>The view before the production.</summary>
    public required SceneObject BeforeMake { get; init; }

    /// <summary>
    /// Sorts the row by the power of its product, so it can be read only after SetItemData.
    /// </summary>
    public float Value => equipConfig.Power;

    internal BluePrintConfigData _blueprintData { get; private set; } = null!;

    /// <summary>
    /// Meant for one call on each row: a second would append the needs to demandTable again, and
    /// Build would then charge them twice.
    /// </summary>
    public void SetItemData(BluePrintConfigData blueprintData, BlueprintLoaderItemHandler blueprintLoaderItemHandler)
    {
        _blueprintData = blueprintData;
        this.blueprintLoaderItemHandler = blueprintLoaderItemHandler;
        equipConfig = _configManager.RequireEquipment(blueprintData.ProductType(), blueprintData.EquipID);

        // The price is shown without its sign, while FinishNow passes Pay on as it stands.
        pay.ShowNumber(Math.Abs(blueprintData.Pay));
        mainIcon.ShowSprite(equipConfig.SpritePath);
        propName.SetKey(blueprintData.Name);
        LevelName.SetKey(equipConfig.LevelName);
        PowerValue.ShowNumber(equipConfig.Power);
        powerMarks.ShowOnly(blueprintData.ProductType());

        minerals.OnValueChange += ElementChange;
        ShowNeeds(blueprintData.MaterialInfo);
    }

    /// <summary>Hears the new count of the material in a slot of the bag.</summary>
    public void ElementChange(int index, int value)
    {
        // A change to a material that this blueprint does not need finds no entry and is ignored.
        if (materials.TryGetValue(index, out var slot))
            quantityRequiredTable[slot].ChangeValue(value);
    }

    protected override void OnCreate()
    {
        _configManager = App.Container.GetService<IConfigManager>();
        _playerControl = App.Container.GetService<IPlayerControl>();
        _uiManager = App.Container.GetService<IUIManager>();
        minerals = _playerControl.GetMineral();

        buildButton.Clicked += Build;
        btn_Complete.Clicked += OfferToFinish;
        btn_CompleteAndRemoveItem.Clicked += Collect;
    }

    protected override void OnDestroy()
    {
        // The row may have unsubscribed already, when its production began; removing the handler
        // again does no harm.
        minerals.OnValueChange -= ElementChange;
        // Drops the row's reference alone. The production stays in the player's data, where a new
        // row for the blueprint picks it up.
        _blueprintMaking = null;
    }

    private void ShowNeeds(MaterialInfo[] needs)
    {
        var sprites = App.Container.GetService<ISpriteAtlasManager>();
        foreach (var (index, slot) in quantityRequiredTable.Index())
        {
            // Slots beyond the needs are hidden: with five slots and three needs, those at 3 and 4
            // go off. The loop runs over the slots, so a blueprint may list no more needs than the
            // row has slots.
            slot.IsShow(index < needs.Length);
            if (index >= needs.Length)
                continue;

            // A need names its material by configuration id, but the bag's counts and their change
            // events go by UIIndex, so both tables below are keyed by the latter.
            var material = _configManager.RequireRow<MaterialConfigData>(needs[index].Id);
            slot.SetValue(sprites.GetSprite(material.SpritePath), minerals[material.UIIndex], needs[index].Number);
            materials[material.UIIndex] = index;
            demandTable.Add((material.UIIndex, needs[index].Number));
        }
    }

    private void Build()
    {
        // All needs are checked before any is paid, so a refusal leaves the bag untouched. With 4
        // and 2 owned against needs of 3 and 5, the second stops the build.
        if (demandTable.Exists(need => minerals[need.Material] < need.Count))
        {
            _uiManager.OpenMessageUI(UINameConfig.MessageUI, "MaterialIsNotEnough").Forget();
            return;
        }

        // Whole seconds, as the integer division drops the rest. A Time of 90 puts the target at
        // now + 90.
        var now = Clock.LocalNow.Ticks / TimeSpan.TicksPerSecond;
        var production = new BlueprintMaking
        {
            BlueprintId = _blueprintData.Id,
            CurrentTime = now,
            TargetTime = now + (double)_blueprintData.Time,
            Time = _blueprintData.Time,
        };
        // Registering comes before paying, so that no materials are taken when the id already has
        // a production.
        if (!_playerControl.GetBlueprintMaking().TryAdd(_blueprintData.Id, production))
            return;

        foreach (var (material, count) in demandTable)
            minerals[material] -= count;
        // The same two calls, in the same order, with which the list restores a production that
        // the bag already holds.
        SetBlueprintMakingData(production);
        HideBeforeMake();
    }
}
