/*
 * Starts the five lists and lets a toggle for each decide whether it shows. OnCreate calls
 * LoadItem on the lists without waiting for their rows, subscribes to the toggles and ends with
 * Inti, which sets the starting state. After that the toggle handlers switch both the lists and
 * the panel above them.
 */
namespace Pickpaw.Game;

/// <summary>The equipment tab: five lists, of which one shows, under the player's values or the materials.</summary>
public sealed class MindBagPage : Component
{
    public required BagMaterialsUI _BagMaterialsUI { get; init; }

    public required PlayerInfoUI _playerInfoUI { get; init; }

    public required AllEquipLoaderItemHandler pickaxeScrollView { get; init; }

    public required AllEquipLoaderItemHandler weaponScrollView { get; init; }

    public required AllEquipLoaderItemHandler armorScrollView { get; init; }

    public required BlueprintLoaderItemHandler blueprintScrollView { get; init; }

    public required UpgradeItemLoaderHandler upgradeScrollView { get; init; }

    public required Toggle armorToggle { get; init; }

    public required Toggle blueprintToggle { get; init; }

    public required Toggle pickaxeToggle { get; init; }

    public required Toggle upgradeToggle { get; init; }

    public required Toggle weaponToggle { get; init; }

    /// <summary>
    /// Drives both Inti and the wiring in OnCreate. A further list needs an entry here and its own
    /// LoadItem call.
    /// </summary>
    private (Toggle Tab, Component List)[] Lists =>
    [
        (armorToggle, armorScrollView),
        (blueprintToggle, blueprintScrollView),
        (pickaxeToggle, pickaxeScrollView),
        (upgradeToggle, upgradeScrollView),
        (weaponToggle, weaponScrollView),
    ];

    public AllEquipLoaderItemHandler ListOf(EquipType kind) => kind switch
    {
        EquipType.Weapon => weaponScrollView,
        EquipType.Armor => armorScrollView,
        _ => pickaxeScrollView,
    };

    /// <summary>Shows the pickaxes and the player's values.</summary>
    public void Inti()
    {
        SwitchUpUI(true);
        // Sets the lists directly, so that the start does not depend on which toggle the template
        // has on.
        foreach (var (tab, list) in Lists)
            list.SceneObject.SetActive(tab == pickaxeToggle);
        pickaxeToggle.IsOn = true;
    }

    /// <param name="isShow">True for the player's values, false for the materials.</param>
    public void SwitchUpUI(bool isShow)
    {
        _playerInfoUI.SceneObject.SetActive(isShow);
        _BagMaterialsUI.SceneObject.SetActive(!isShow);
    }

    protected override void OnCreate()
    {
        upgradeScrollView.LoadItem(BagAddresses.UpgradeRow);
        blueprintScrollView.LoadItem(BagAddresses.BlueprintRow);
        pickaxeScrollView.LoadItem(BagAddresses.EquipmentRow);
        weaponScrollView.LoadItem(BagAddresses.EquipmentRow);
        armorScrollView.LoadItem(BagAddresses.EquipmentRow);

        foreach (var (tab, list) in Lists)
        {
            tab.ValueChanged += isOn =>
            {
                list.SceneObject.SetActive(isOn);
                // The blueprint tab works the other way round: going on, it passes false and
                // brings up the materials. Switching from pickaxes to weapons passes false for the
                // tab that goes off and true for the one that goes on, so the later event decides.
                SwitchUpUI(tab == blueprintToggle ? !isOn : isOn);
            };
        }

        Inti();
    }
}
