/*
 * Builds the treasure book's page and the slots for its treasures. Build makes the page title
 * between two arrows, a tab for each collection and an empty row for display, and gives them to
 * TreasurePage. DepositSlot builds one place for that kind of row, with a known and an unknown
 * face laid over each other.
 */
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The treasure book: an island to a page, its collections as tabs, and the chosen one on display.</summary>
internal static class TreasureTab
{
    /// <summary>
    /// Sets how many collection tabs are built, and so how many collections one page of the book
    /// can offer.
    /// </summary>
    public const int SetsPerPage = 2;

    private const float CaseSize = 256;

    public static TreasurePage Build()
    {
        var title = Text(look: TextLook.Title);
        var (previous, next) = (IconButton("back").Named("previous-page"), IconButton("back").Named("next-page"));
        // There is only a picture of a back arrow, so the next button mirrors it. This relies on
        // the icon being the button's first child.
        next.Transform.Children[0].Scaled(new Vector3(-1, 1, 1));

        // Kept as a list because the tab row and the page must refer to the same tabs, not to two
        // sets of them.
        List<TreasurePage_TreasureNameInfo> sets = [.. Enumerable.Range(0, SetsPerPage).Select(_ => SetTab())];
        // Starts empty; the page gets its transform as the content to put things into.
        var display = Row().Spaced(18).Aligned(vertical: Placement.Fill).Tall(432);
        var promise = Row(Icon("chest", 170), Text("Treasure_Promise", TextLook.Note with { Size = 40 }).AlignLeft().Grow());
        var tabs = Tabs([.. sets.Select(set => set.Toggle)]);
        var page = Column(tabs, display, Divider(), promise.Spaced(36).Padded((36, 0)).Grow());

        var emblem = Area(Halo(420), Icon("book", 270).Animated(Feel.Bob)).BesideDog();
        return BagLayout.Sheet(Row(previous, Ribbon(title).Grow(), next).Tall(139), page.Spaced(28).Padded(20)).Holding(emblem)
            .Named("book").Add(new TreasurePage
            {
                title = title,
                leftBtn = previous,
                rightBtn = next,
                content = display.RectTransform,
                treasureNameInfos = sets,
            });
    }

    public static SceneObject DepositSlot()
    {
        var (picture, name) = (Picture().Pin(Anchor.Center), Text(look: TextLook.Body with { Size = 40 }));
        var about = Tappable(Case(Slot(picture, CaseSize), name).Fill()).Fill().Named("deposit");
        var shadow = Recess(CaseSize).Holding(Icon("question", 140).Tinted(Color.White.WithAlpha(0.3f)));
        var unknown = Case(shadow, Text("Treasure_Unknown", TextLook.Note)).Fill();

        // The slot starts on its unknown face, with the known one inactive. The known face is
        // itself the button for the description, so an unknown treasure offers nothing to tap.
        return Area(about.Inactive(), unknown).Wide(308).With(new TreasureInfo
        {
            name = name,
            treasureImage = picture,
            contentObj = about.SceneObject,
            unknownObj = unknown,
            descriptionBtn = about,
        });
    }

    private static SceneObject Case(IScenePart picture, IScenePart caption) => Card(picture, caption.Grow());

    /// <summary>
    /// The component sits on the tab's own object and carries the toggle, the name and the badge
    /// together, so the page can deal with a collection through one reference.
    /// </summary>
    private static TreasurePage_TreasureNameInfo SetTab()
    {
        var (name, hint) = (Caption(), Badge());
        var tab = Tab(name, hint).Wide(470);
        return tab.SceneObject
            .Add(new TreasurePage_TreasureNameInfo { LanguageLocalizationUI = name, Toggle = tab, hint = hint });
    }
}
