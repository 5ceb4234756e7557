/*
 * Shows one slot either as a deposit or as an unknown place, depending on the id passed to
 * UpdateTreasureInfo. For a deposit it goes on to SetTreasureInfo, which loads the config row and
 * keeps it for the description button.
 */
namespace Pickpaw.Game;

/// <summary>A slot of the treasure book: a deposit with its name, or the place of one that has not been found.</summary>
public sealed class TreasureInfo : Component
{
    /// <summary>
    /// Also the starting value of _treasureID, so a new slot counts as not found.
    /// </summary>
    public const int Unknown = -1;

    /// <summary>
    /// Null until a first deposit has been shown; until then a click on the description button
    /// opens nothing.
    /// </summary>
    private PreciousDepositsConfigData? _preciousDepositsConfigData;

    public required LanguageLocalizationUI name { get; init; }

    public required Image treasureImage { get; init; }

    public required SceneObject contentObj { get; init; }

    public required SceneObject unknownObj { get; init; }

    public required Button descriptionBtn { get; init; }

    internal int _treasureID { get; private set; } = Unknown;

    /// <param name="treasureID">A deposit's id, or <see cref="Unknown"/>.</param>
    public void UpdateTreasureInfo(int treasureID)
    {
        _treasureID = treasureID;
        // The two conditions are opposites, so exactly one of the objects is switched on.
        unknownObj.SetActive(treasureID == Unknown);
        contentObj.SetActive(treasureID != Unknown);
        if (treasureID != Unknown)
            SetTreasureInfo(treasureID);
    }

    public void SetTreasureInfo(int treasureID)
    {
        var deposit = App.Container.GetService<IConfigManager>().RequireRow<PreciousDepositsConfigData>(treasureID);
        _preciousDepositsConfigData = deposit;
        name.SetKey(deposit.Name);
        treasureImage.ShowSprite(deposit.SpritePath);
        treasureImage.SetNativeSize();
    }

    protected override void OnCreate() => descriptionBtn.Clicked += Describe;

    private void Describe()
    {
        var uiManager = App.Container.GetService<IUIManager>();
        if (_preciousDepositsConfigData is { } deposit)
            uiManager.OpenMessageUI(UINameConfig.DescriptorMessageWindow, deposit.DescriptionID).Forget();
    }
}
