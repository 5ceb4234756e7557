/*
 * Adds winnings to the bag, the state and the user's money, and takes payments. One SetProp goes
 * by PropType straight to a single counter; the other goes by the row's Major to a material, the
 * bag or an immediate supply. GetPropType links the two by turning a row and a count into a kind
 * and an amount. Coins and diamonds are settled by Book, while health and energy go through the
 * clamped AddHealth and AddEnergy.
 */
namespace Pickpaw.Game;

// Crediting drops, rewards and purchases, and paying.
public sealed partial class PlayerControl
{
    /// <summary>
    /// The first matching arm wins, so a supply with both health and coins is reported as SomeHP.
    /// For coins the count is multiplied out: 3 supplies of 50 give 150. A diamond supply keeps its
    /// count.
    /// </summary>
    public PropType GetPropType(PropUnitConfigData prop, ref int number)
    {
        (var kind, number) = prop switch
        {
            { Major: Major.material } => (PropType.Materials, number),
            { Major: Major.prop, Hp: > 0 } => (PropType.Blood, number),
            { Major: Major.prop, Attack: > 0 } => (PropType.Bomb, number),
            { Major: Major.prop, Energy: > 0 } => (PropType.Energy, number),
            { Major: Major.prop, InvestigateScope: > 0 } => (PropType.Candle, number),
            { Major: Major.supply, Hp: > 0 } => (PropType.SomeHP, number * (int)prop.Hp),
            { Major: Major.supply, Coin: > 0 } => (PropType.SomeCoins, (int)(prop.Coin * number)),
            { Major: Major.supply, Energy: > 0 } => (PropType.SomeEnergy, (ushort)(int)(prop.Energy * number)),
            { Major: Major.supply, Diamond: > 0 } => (PropType.SomeDiamond, number),
            { Major: Major.prop or Major.supply } => (PropType.None, number),
            _ => throw new ArgumentOutOfRangeException(),
        };
        return kind;
    }

    public void SetProp(PropType configData, int number)
    {
        switch (configData)
        {
            case PropType.Diamond or PropType.SomeDiamond:
                UsingDiamond(number, out _);
                break;
            case PropType.Coin or PropType.SomeCoins:
                UsingCoins(number, out _);
                break;
            case PropType.Blood:
                _playerBagData.BloodVialNumber += number;
                break;
            case PropType.Bomb:
                _playerBagData.BombNumber += number;
                break;
            case PropType.Energy:
                _playerBagData.EnergyPotionNumber += number;
                break;
            case PropType.Candle:
                _playerBagData.ScanningNumber += number;
                break;
            case PropType.SomeHP:
                AddHealth(number);
                break;
            case PropType.SomeEnergy:
                AddEnergy((ushort)number);
                break;
            // Relies on the order of PropType: a value from None to Precious without a case above
            // passes and changes nothing, and one outside that range throws.
            case < PropType.None or > PropType.Precious:
                throw new ArgumentOutOfRangeException(nameof(configData), configData, null);
        }
    }

    public void SetProp(PropUnitConfigData prop, int number)
    {
        switch (prop.Major)
        {
            case Major.material:
                AddMaterial(prop.MaterialId, number);
                break;
            case Major.prop:
                AddToBag(prop, number);
                break;
            case Major.supply:
                UseSupply(prop, number);
                break;
            default:
                throw new ArgumentOutOfRangeException();
        }
    }

    /// <summary>
    /// The total is written back even when a payment is refused, but then it is the old one.
    /// </summary>
    public int UsingCoins(int number, out bool isSucceed) => _userData.coin = Book(_userData.coin, number, out isSucceed);

    public int UsingDiamond(int number, out bool isSucceed) => _userData.gem = Book(_userData.gem, number, out isSucceed);

    public void SetPreciou(int id)
    {
        _playerBagData.Precious.Add(id);
        GlobalData.AddedItemTips.isTopHint2 = true;
    }

    public void SetBlueprint(int id)
    {
        // Raised before the add, so a listener to the list's event already finds the flag set.
        GlobalData.AddedItemTips.isBlueprint = true;
        _playerBagData.HasBlueprints.Add(id);
    }

    /// <summary>The total after a credit or a payment. It stops at the top of its range instead of wrapping into debt.</summary>
    private static int Book(int total, int number, out bool isPaid)
    {
        // Summed as a long so that it cannot overflow. From 100, paying 30 leaves 70 and succeeds,
        // paying 150 leaves 100 and fails, and a credit of 50 gives 150 with isPaid false. A
        // number of zero does not count as paid either.
        var after = (long)total + number;
        isPaid = number < 0 && after >= 0;
        return after < 0 ? total : int.CreateSaturating(after);
    }

    private void AddMaterial(int materialId, int number)
    {
        if (RowId.IsEndingMaterial(materialId))
            _playerBagData.EndingMaterialsCount--;
        // Counts are kept by the row's UIIndex, not by its id: with UIIndex 4 and number 3, slot 4
        // rises by 3.
        _playerBagData.Mineral[_configManager.RequireRow<MaterialConfigData>(materialId).UIIndex] += number;
    }

    /// <summary>
    /// The tests are independent, so a prop with two effects raises two counters, where GetPropType
    /// would name just the first.
    /// </summary>
    private void AddToBag(PropUnitConfigData prop, int number)
    {
        if (prop.Energy > 0)
            _playerBagData.EnergyPotionNumber += number;
        if (prop.Hp > 0)
            _playerBagData.BloodVialNumber += number;
        if (prop.Attack > 0)
            _playerBagData.BombNumber += number;
        if (prop.InvestigateScope > 0)
            _playerBagData.ScanningNumber += number;
    }

    private void UseSupply(PropUnitConfigData supply, int number)
    {
        // A dead player gains no health, so a supply that arrives late does not take the place of
        // PlayerResurgence. The other credits still count.
        if (!IsDead)
            AddHealth((int)(supply.Hp * number));
        // A supply without coins or diamonds books zero, which leaves the total as it was, so
        // neither call needs a test.
        UsingCoins((int)supply.Coin * number, out _);
        UsingDiamond((int)supply.Diamond * number, out _);
        AddEnergy((ushort)(int)(supply.Energy * number));
    }
}
