/*
 * Ties the bag's badges to flags in the global AddedItemTips. OnCreate pairs each image with its
 * tab and flag, then subscribes to the tabs and to two bag messages. Those messages and the first
 * late frame after enabling redraw the badges from the flags through ShowHint, while selecting a
 * tab clears its flag and hides its image.
 */
namespace Pickpaw.Game;

/// <summary>The bag's badges for new items. Selecting a tab clears its badge.</summary>
public sealed class UIHint : Component
{
    /// <summary>
    /// Empty until OnCreate, so an earlier ShowHint changes nothing.
    /// </summary>
    private Badge[] _badges = [];
    private bool _hasJustOpened;

    /// <summary>
    /// Returns a reference to the field, so one lambda serves both to read the flag and to clear
    /// it.
    /// </summary>
    private delegate ref bool Flag(AddedItemTips tips);

    public required Graphic topHint1 { get; init; }

    public required Graphic topHint2 { get; init; }

    public required Graphic topHint3 { get; init; }

    public required Graphic weapon { get; init; }

    public required Graphic blueprint { get; init; }

    public required Graphic armor { get; init; }

    public required Graphic pickaxe { get; init; }

    public required Toggle topHint1Toggle { get; init; }

    public required Toggle topHint2Toggle { get; init; }

    public required Toggle topHint3Toggle { get; init; }

    public required Toggle weaponToggle { get; init; }

    public required Toggle blueprintToggle { get; init; }

    public required Toggle armorToggle { get; init; }

    public required Toggle pickaxeToggle { get; init; }

    public void ShowHint()
    {
        foreach (var badge in _badges)
            badge.Image.SceneObject.SetActive(badge.IsNew(GlobalData.AddedItemTips));
    }

    /// <summary>
    /// The message only signals a change; its content is ignored and the flags are read afresh.
    /// </summary>
    public void UpdateHint(MessageInfo messageInfo) => ShowHint();

    protected override void OnCreate()
    {
        _badges =
        [
            new(topHint1, topHint1Toggle, tips => ref tips.isTopHint1),
            new(topHint2, topHint2Toggle, tips => ref tips.isTopHint2),
            new(topHint3, topHint3Toggle, tips => ref tips.isTopHint3),
            new(weapon, weaponToggle, tips => ref tips.isWeapon),
            new(blueprint, blueprintToggle, tips => ref tips.isBlueprint),
            new(armor, armorToggle, tips => ref tips.isArmor),
            new(pickaxe, pickaxeToggle, tips => ref tips.isPickaxe),
        ];
        ShowHint();
        foreach (var badge in _badges)
            badge.Tab.ValueChanged += badge.OnTabChanged;

        var messageManager = App.Container.GetService<IMessageManager>();
        messageManager.AddListener(GameMessageConfig.UpdateBagData, UpdateHint);
        messageManager.AddListener(GameMessageConfig.OpenBag, UpdateHint);
    }

    protected override void OnEnable() => _hasJustOpened = true;

    // Drops still in the air are credited after the bag has become active, so the badges wait for the end of that frame.
    protected override void OnLateFrame()
    {
        if (_hasJustOpened)
            ShowHint();
        _hasJustOpened = false;
    }

    private sealed record Badge(Graphic Image, Toggle Tab, Flag IsNew)
    {
        public void OnTabChanged(bool isOn)
        {
            // Switching a tab off leaves its badge and flag untouched.
            if (!isOn)
                return;

            Image.SceneObject.SetActive(false);
            // Without this the next ShowHint would bring the badge back: isWeapon still true would
            // show the weapon image again.
            IsNew(GlobalData.AddedItemTips) = false;
        }
    }
}
