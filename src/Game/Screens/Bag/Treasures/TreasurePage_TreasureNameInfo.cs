/*
 * Ties a toggle to one set of deposits: SetData stores the set and its page, and UpdateData hands
 * the set back to the page to be drawn.
 */
namespace Pickpaw.Game;

/// <summary>The toggle of one set on a page of the treasure book.</summary>
public sealed class TreasurePage_TreasureNameInfo : Component
{
    /// <summary>
    /// Null until SetData has run, which makes UpdateData do nothing before then.
    /// </summary>
    private TreasurePage? _treasurePage;
    private PreciousCombinationConfigData _preciousCombinationConfigData = null!;

    public required LanguageLocalizationUI LanguageLocalizationUI { get; init; }

    public required Toggle Toggle { get; init; }

    public required Image hint { get; init; }

    public void SetData(PreciousCombinationConfigData table, TreasurePage treasurePage)
    {
        // Setting data redraws nothing by itself; the page calls UpdateData for its first toggle.
        _preciousCombinationConfigData = table;
        _treasurePage = treasurePage;
        LanguageLocalizationUI.SetKey(table.Name);
    }

    /// <summary>Has the book show this set.</summary>
    public void UpdateData() => _treasurePage?.UpdateTreasureUI(_preciousCombinationConfigData);

    protected override void OnFirstFrame()
    {
        hint.SceneObject.SetActive(false);
        Toggle.ValueChanged += _ => UpdateData();
    }
}
