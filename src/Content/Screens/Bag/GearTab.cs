/*
 * Builds the equipment page and the small material counter. Build creates the MindBagPage with its
 * toggles, lists and side panels first, and then arranges those same objects on the sheet and adds
 * the page to it. The lists come from two List helpers: one makes a scroll list with a loader on
 * it, the other adds a note for when it is empty. The dog's values and the materials are given the
 * same box beside him.
 */
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The equipment page: five lists, and beside the dog his values or the materials.</summary>
internal static class GearTab
{
    private static readonly TextLook Small = new(Sizes.SmallestText, Colors.Parchment);

    public static MindBagPage Build()
    {
        var page = new MindBagPage
        {
            _playerInfoUI = Values(),
            _BagMaterialsUI = Materials(),
            pickaxeToggle = IconTab("pickaxe"),
            weaponToggle = IconTab("sword"),
            armorToggle = IconTab("shield"),
            blueprintToggle = IconTab("blueprint"),
            upgradeToggle = IconTab("upgrade"),
            pickaxeScrollView = EquipmentList(EquipType.pickmattock, "pickaxe"),
            weaponScrollView = EquipmentList(EquipType.Weapon, "sword"),
            armorScrollView = EquipmentList(EquipType.Armor, "shield"),
            blueprintScrollView =
                List("blueprint", "Bag_NoBlueprints", rows => new BlueprintLoaderItemHandler { content = rows }),
            upgradeScrollView = List(rows => new UpgradeItemLoaderHandler { content = rows }),
        };
        // The tabs start with the pickaxe and the lists below with the weapons. The two orders are
        // free to differ, since the page pairs tabs with lists by its fields and not by position.
        var tabs = Tabs(page.pickaxeToggle, page.weaponToggle, page.armorToggle, page.blueprintToggle, page.upgradeToggle);

        // The weapons come first: the crafting lesson points at the first equip button that it finds.
        var lists = Area(page.weaponScrollView, page.pickaxeScrollView, page.armorScrollView)
            .Holding(page.blueprintScrollView, page.upgradeScrollView);
        // The side panels are held by the sheet and not by a list, so they stay out of the lists'
        // scrolling. The page is added last, to the object that holds everything it refers to.
        return BagLayout.Sheet(tabs, lists).Holding(page._playerInfoUI, page._BagMaterialsUI).Named("gear").Add(page);
    }

    public static SceneObject MaterialCounter()
    {
        var (icon, number, name) = (Icon(size: 68), Figure(), Text(look: Small).OneLine());
        return Column(Row(icon, number).Spaced(8), name).Spaced(0).Padded((2, 6)).OnDusk()
            .With(new MaterialElementItem { icon = icon, number = number, name = name });
    }

    /// <summary>
    /// Equipment of every kind uses the same loader; the kind tells it which pieces are its own,
    /// and the sprite is only for the empty note.
    /// </summary>
    private static AllEquipLoaderItemHandler EquipmentList(EquipType kind, string sprite) =>
        List(sprite, "Bag_NoGear", rows => new AllEquipLoaderItemHandler { content = rows, EquipType = kind });

    /// <summary>
    /// The loader can be made only once the scroll list exists, because it needs the content that
    /// rows go into. It is therefore passed as a function, and the loader that comes back stands
    /// for the whole list in the layout.
    /// </summary>
    private static T List<T>(Func<RectTransform, T> handler) where T : Component
    {
        var list = ScrollList().Fill();
        return list.SceneObject.Add(handler(list.Content));
    }

    /// <summary>A list that has a picture and a line to show while it is empty.</summary>
    private static T List<T>(string sprite, string emptyKey, Func<RectTransform, T> handler) where T : AOwnedItemList
    {
        var list = List(handler);
        var note = Column(Icon(sprite, 240).Animated(Feel.Bob), Text(emptyKey, TextLook.Body with { Color = Colors.Wood }));
        // The rows are counted anew each frame, so loaders need not report changes. The note hangs
        // on the list and not in its content, where it would count as a row and so hide itself.
        return list.HoldingWhile(() => list.content.Children.Count == 0, note.Spaced(40).Fill((150, 0)));
    }

    /// <summary>
    /// The labels are created inside the panel and then placed from its fields, so what is shown
    /// and what the panel writes to are the same objects.
    /// </summary>
    private static PlayerInfoUI Values()
    {
        var panel = new PlayerInfoUI
        {
            Title = Readout(TextLook.Caption with { Color = Colors.Lamplight }),
            pick = Readout(BagLayout.Amount),
            sword = Readout(BagLayout.Amount),
            shield = Readout(BagLayout.Amount),
        };
        return Column(
                Row(Icon("paw", 56), panel.Title),
                Value("pickaxe", "Bag_Digging", panel.pick),
                Value("sword", "Bag_Attack", panel.sword),
                Value("shield", "Bag_Defence", panel.shield))
            .Spaced(12).Padded(new Insets(Left: 84, Right: 36)).BesideDog().Add(panel);
    }

    private static SceneObject Value(string sprite, string key, Label amount) =>
        Row(Icon(sprite, 76), Text(key, Small with { Size = 40 }).OneLine().AlignLeft().Grow(), amount)
            .Padded(new Insets(Left: 20, Right: 32)).Tall(104).OnDusk();

    private static BagMaterialsUI Materials()
    {
        // Three columns of 200 with two gaps of 6 make 612, and the insets of 2 and 22 bring that
        // to 636, the full width of the box beside the dog. A wider cell or gap has to be taken
        // from the insets.
        var grid = Grid(3, 200, 122).Spaced(6);
        return ScrollList(grid).Padded(new Insets(Left: 2, Right: 22)).BesideDog().SceneObject
            .Add(new BagMaterialsUI { _rectTransform = grid.RectTransform });
    }
}
