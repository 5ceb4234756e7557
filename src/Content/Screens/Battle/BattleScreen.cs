/*
 * Builds the battle screen's object tree and wires it to the components that run it. Build creates
 * the buttons, labels and overlays as locals, then uses the same instances twice: in the layout
 * and in the properties of ReferenceManager, SceneEffect, BattleUI and
 * PlayerBagAndDataWithMonsterInfoUI. Stat and Item tie a label to its chip or button, so layout
 * and components share one object for each number. GridTop and GridBottom count up from the bottom
 * of the screen, and the regions are placed from them.
 */
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The frame of a dungeon: the fight view with both sides' numbers above the grid, and the item bar below it.</summary>
public static class BattleScreen
{
    /// <summary>The screen height at which the grid ends under the fight view.</summary>
    public const float GridTop = 1320;

    /// <summary>The screen height at which the grid ends over the item bar.</summary>
    public const float GridBottom = 216;

    private const float Edge = 12;
    /// <summary>
    /// Pin counts down from the top of the screen while GridTop counts up from the bottom, so
    /// Screen.Height - GridTop converts one to the other. The margin then puts the corner buttons
    /// just inside the grid's upper edge.
    /// </summary>
    private const float CornerInset = Screen.Height - GridTop + Sizes.Margin;

    public static SceneObject Build()
    {
        // The view and both flash overlays need the same inset, so that a flash covers just the
        // view and 12 units of the stage's ink stay visible below.
        var view = CameraView().Fill(new Insets(Bottom: Edge));
        var hurt = FlashOverlay("hurt-flash").Fill(new Insets(Bottom: Edge));
        var struck = FlashOverlay("halo").Fill(new Insets(Bottom: Edge));
        Stat attack = new("sword"), pickaxe = new("pickaxe"), defence = new("shield"), bite = new("sword"), health = new("heart");
        // Starts 172 down, under the state bar, and is Screen.Height - 1320 - 172 tall, so it ends
        // Screen.Height - 1320 from the top, which is GridTop. A taller state bar shrinks the
        // stage and leaves the grid in place.
        var stage = Box(Colors.Ink).Blocking().Tall(Screen.Height - GridTop - StateBar.Height).DockTop(StateBar.Height).Holding(
            view,
            hurt,
            struck,
            Stats(attack.Chip, pickaxe.Chip, defence.Chip).Pin(Anchor.TopLeft, 44, 22),
            Stats(bite.Chip.Animated(Feel.PopIn), health.Chip.Animated(Feel.PopIn)).Pin(Anchor.TopRight, 18, 22));

        var back = IconButton("back").Pin(Anchor.TopLeft, Sizes.Margin, CornerInset);
        var location = IconButton("target").Pin(Anchor.TopRight, Sizes.Margin, CornerInset).Named("location-button");
        Item blood = new("potion-health", "blood-button"), energy = new("potion-energy", "energy-button");
        Item bomb = new("bomb", "boom-button"), candle = new("candle", "candle-button");
        var bag = IconButton("bag", Tone.Gold, Item.Size);
        // Five buttons of 180 and four gaps of 30 take 1020 units across. The bag has no count and
        // so is no Item, but borrows Item.Size to match the others.
        var items = Row(blood.Button, energy.Button, bomb.Button, candle.Button, bag).Spaced(30).Fill(new Insets(Top: 10));

        Button[] lessonTargets = [back, location, blood.Button, energy.Button, bomb.Button, candle.Button, bag];
        var map = MapFrame();
        return FullScreen(map, stage, back, location, BottomBand(GridBottom, items)).Named("battle").With(
            new ReferenceManager { references = [.. lessonTargets.Select(ByName)] },
            new SceneEffect { HitPlayer = hurt, HitMonster = struck },
            new BattleUI
            {
                battleWindow = view,
                mapBorder = map.RectTransform,
                returnButton = back,
                returnClickFeel = IconOf(back).Plays(Feel.Waggle),
                bagButton = bag,
                bagClickFeel = IconOf(bag).Plays(Feel.Waggle),
                bagAddFeel = bag.Plays(Feel.Punch),
                BagTransform = bag.Transform,
                bloodButton = blood.Button,
                bloodClickFeel = blood.Used,
                bloodAddFeel = blood.Gained,
                BloodTransform = blood.Button.Transform,
                energyButton = energy.Button,
                energyClickFeel = energy.Used,
                energyAddFeel = energy.Gained,
                energyTransform = energy.Button.Transform,
                bombButton = bomb.Button,
                bombClickFeel = bomb.Used,
                bombAddFeel = bomb.Gained,
                BombTransform = bomb.Button.Transform,
                candleButton = candle.Button,
                candleClickFeel = candle.Used,
                candleAddFeel = candle.Gained,
                CandleTransform = candle.Button.Transform,
            },
            new PlayerBagAndDataWithMonsterInfoUI
            {
                _attack_Text = attack.Amount,
                _shovelATK_Text = pickaxe.Amount,
                _def_Text = defence.Amount,
                _monsterAtk_UI = bite.Chip,
                _monsterAtk_Text = bite.Amount,
                _monsterHp_UI = health.Chip,
                _monsterHp_Text = health.Amount,
                _bloodVial_Btn = blood.Button,
                _bloodVialNumber_Text = blood.Count,
                _energyPotion_Btn = energy.Button,
                _energyPotionNumber_Text = energy.Count,
                _bomb_Btn = bomb.Button,
                _bombNumber_Text = bomb.Count,
                _scanning_Btn = candle.Button,
                _scanningNumber_Text = candle.Count,
                _bag_Btn = bag,
                _location_Btn = location,
            });
    }

    private static SceneObject Stats(params IEnumerable<IScenePart> chips) => Column(chips).Spaced(14).Wide(144);

    /// <summary>
    /// Reads the name at the moment of the call, so a target has to be Named before Build collects
    /// the references.
    /// </summary>
    private static ReferenceData ByName(Button target) => new(target.SceneObject.Name, target.SceneObject);

    /// <summary>
    /// Relies on the icon being the button's first child. Waggle then moves the icon alone, while
    /// Punch plays on the whole button.
    /// </summary>
    private static Transform IconOf(Button button) => button.Transform.Children[0];

    /// <summary>Held by anchors, not margins, because the scan marker reads them.</summary>
    private static SceneObject MapFrame()
    {
        var shade = Gradient(Colors.Ink.WithAlpha(0.5f), Colors.Ink.WithAlpha(0)).Tall(36).DockTop();
        var frame = Area(shade).Fill().Named("map");
        // The anchors are fractions of the screen's height, so the frame runs from 216 to 1320,
        // which is 1104 units.
        frame.RectTransform.AnchorMin = new(0, GridBottom / Screen.Height);
        frame.RectTransform.AnchorMax = new(1, GridTop / Screen.Height);
        return frame;
    }

    /// <summary>One number of a fighter.</summary>
    private sealed class Stat
    {
        /// <summary>
        /// Amount is ready here because property initialisers run before the constructor body.
        /// Total also watches the label, so the icon jumps when the number changes.
        /// </summary>
        public Stat(string sprite) => Chip = StateBar.Total(Icon(sprite, 66), Amount).AtLeast(144, Sizes.BarHeight);

        public Label Amount { get; } = Figure();

        public SceneObject Chip { get; }
    }

    /// <summary>A button of the item bar with its count.</summary>
    private sealed class Item
    {
        public const float Size = 180;

        public Item(string sprite, string name)
        {
            // Button must be set first, since both feedbacks below are made from it.
            Button = IconButton(sprite, Count, Size).Named(name);
            Used = IconOf(Button).Plays(Feel.Waggle);
            Gained = Button.Plays(Feel.Punch);
        }

        public Label Count { get; } = Figure();

        public Button Button { get; }

        public FeedbackPlayer Used { get; }

        public FeedbackPlayer Gained { get; }
    }
}
