/*
 * Builds the bag's scene. Build makes the purse, the dog's picture and the three pages, gives each
 * page a tab, and gathers the references to them in one BagUI that is attached to the finished
 * page. The badges and the lesson targets are read back out of that BagUI, so it has to be filled
 * in before they are made. The purse's two labels lie outside the pages, yet the store page is
 * handed them as its own.
 */
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The bag: the dog and the purse at the top, three tabs at the bottom, and the chosen page between.</summary>
internal static class BagScreen
{
    public static SceneObject Build()
    {
        var (coins, diamonds) = (Figure(), Figure());
        // The labels must lie in their counters before the store is built: StoreTab asks each
        // label for its parent, to animate the whole counter, and takes for granted that there is
        // one.
        var purse = Row(Counter(Icon("coin", 80), coins).Wide(230), Counter(Icon("diamond", 80), diamonds).Wide(200)).Spaced(52);
        var close = CloseButton().Pin(Anchor.TopRight, Sizes.Margin, Sizes.Margin);
        var preview = CameraView().Place(0, 0, 520, BagLayout.HeaderHeight);

        // The tabs are made here because both the store page and the BagUI need them. Picking them
        // by StorePageType below works only while ShelfTabs lists them in that order.
        Toggle[] shelves = StoreTab.ShelfTabs();
        var store = StoreTab.Build(shelves, coins, diamonds);
        var gear = GearTab.Build();
        var book = TreasureTab.Build();
        var storeTab = PageTab("Bag_Store", store);
        var gearTab = PageTab("Bag_Gear", gear);
        var bookTab = PageTab("Bag_Treasure", book);
        gearTab.IsOn = true;

        // One object serves twice: the book keeps it as its way back to the bag, and it becomes a
        // component of the finished page.
        var bag = book.BagUI = new BagUI
        {
            Close_Button = close,
            renderTexture = preview,
            ShopPage = store,
            mindBagPage = gear,
            TreasurePage = book,
            StoreToggle = storeTab,
            EquipToggle = gearTab,
            TreasureToggle = bookTab,
            StorePropToggle = shelves[(int)StorePageType.Prop],
            StoreCoinToggle = shelves[(int)StorePageType.Coin],
            StoreDiamondToggle = shelves[(int)StorePageType.Diamond],
        };
        return Page(
                Gradient(Colors.DuskTop, Colors.DuskBottom).Tall(BagLayout.HeaderHeight).DockTop(),
                preview,
                Text("Bag_Title", TextLook.Title).OneLine().Pin(Anchor.TopLeft, 48, 40),
                purse.Pin(Anchor.TopRight, 184, 56),
                gear,
                store,
                book,
                close,
                Tabs(storeTab, gearTab, bookTab).Tall(137).DockBottom(16, 20))
            .With(bag, Badges(bag), LessonTargets(bag));
    }

    // Every page starts active, so that it sets itself up; the bag puts two of them away as it loads.
    private static Toggle PageTab(string key, Component page)
    {
        var tab = Tab(key);
        // The tab's new value goes straight to SetActive, so a page comes and goes with its tab.
        tab.ValueChanged += page.SceneObject.SetActive;
        return tab;
    }

    /// <summary>
    /// Seven tabs get a badge: the three at the bottom, and four of the five on the equipment page.
    /// The upgrade tab has none.
    /// </summary>
    private static UIHint Badges(BagUI bag)
    {
        var gear = bag.mindBagPage;
        return new UIHint
        {
            topHint1Toggle = bag.EquipToggle,
            topHint1 = BadgeOn(bag.EquipToggle),
            topHint2Toggle = bag.TreasureToggle,
            topHint2 = BadgeOn(bag.TreasureToggle),
            topHint3Toggle = bag.StoreToggle,
            topHint3 = BadgeOn(bag.StoreToggle),
            weaponToggle = gear.weaponToggle,
            weapon = BadgeOn(gear.weaponToggle),
            blueprintToggle = gear.blueprintToggle,
            blueprint = BadgeOn(gear.blueprintToggle),
            armorToggle = gear.armorToggle,
            armor = BadgeOn(gear.armorToggle),
            pickaxeToggle = gear.pickaxeToggle,
            pickaxe = BadgeOn(gear.pickaxeToggle),
        };
    }

    private static Image BadgeOn(Toggle tab)
    {
        var badge = Badge();
        tab.Holding(badge);
        return badge;
    }

    /// <summary>The lessons find their other targets, which lie in rows, by name.</summary>
    private static ReferenceManager LessonTargets(BagUI bag) => new()
    {
        references =
        [
            new("nochoose-button1", bag.EquipToggle.SceneObject),
            new("nochoose-button2", bag.TreasureToggle.SceneObject),
            new("weapon-min-nochoose-button3", bag.mindBagPage.blueprintToggle.SceneObject),
            new("weapon-min-nochoose-button5", bag.mindBagPage.weaponToggle.SceneObject),
            new("close-Button", bag.Close_Button.SceneObject),
        ],
    };
}
