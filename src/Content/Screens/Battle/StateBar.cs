/*
 * Builds the state bar and wires its icons, labels and gauges to PlayerStateMainUI and
 * PlayerStateUI. Build places two tappable areas, the gauges and the purse, and a row for the
 * whereabouts inside one top band. Total and Gauge attach an AnswersChange to their label, so
 * whatever code writes a new text there also makes the icon jump, without a call from the writer.
 * BattleScreen reuses Total for its fighters' numbers and Height to place its stage.
 */
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The band along the top of islands and dungeons: gauges on the left, purse and whereabouts on the right.</summary>
public static class StateBar
{
    public const float Height = 172;

    /// <summary>
    /// The rows start 68 units apart, so a Sizes.BarHeight above 68 would make the bars overlap.
    /// </summary>
    private const float UpperRow = 16;
    private const float LowerRow = 84;
    private const float GaugeLeft = 46;
    private const float GaugeWidth = 346;
    private const float RightSide = 412;

    public static SceneObject Build()
    {
        Image heart = Icon("heart"), bolt = Icon("energy"), coin = Icon("coin", 68), diamond = Icon("diamond", 68);
        Label coins = Figure(), diamonds = Figure(), found = Figure(), caves = Figure();
        var health = Gauge(heart, Colors.Red).Place(GaugeLeft, UpperRow, GaugeWidth, Sizes.BarHeight);
        var energy = Gauge(bolt, Colors.Energy).Place(GaugeLeft, LowerRow, GaugeWidth, Sizes.BarHeight);
        // Runs from 90 to 366, inside the energy gauge's span of 46 to 392, and starts 2 units
        // below it.
        var recovery = RecoveryStrip().Place(GaugeLeft + 44, LowerRow + Sizes.BarHeight + 2, GaugeWidth - 70, 12);
        var gauges = Tappable(recovery, health, energy).Place(0, 0, RightSide - 8, Height).Named("health-button");

        // The places inside are relative to the purse, so the coins at 36 appear at 448 on the
        // screen. The plus ends at 656, which needs a screen at least 1068 wide.
        var purse = Tappable(
                Total(coin, coins).Place(36, UpperRow, 290, Sizes.BarHeight),
                Total(diamond, diamonds).Place(372, UpperRow, 222, Sizes.BarHeight),
                Icon("plus", 56).Place(600, UpperRow, 56, Sizes.BarHeight))
            .Place(RightSide, 0, Screen.Width - RightSide, Sizes.Target).Named("coin-button");

        var name = Text(look: TextLook.Figure with { Size = 38 }).OneLine().AlignLeft().Named("scene-name");
        var foundIcon = Icon("blueprint", 64);
        var caveCounter = Counter(Icon("cave", 64), caves).Wide(140);
        // The row starts at 418 and is Screen.Width - 434 wide, which leaves 16 units free at the
        // right. The name takes what the two counters and the gaps leave over.
        var whereabouts = Row(name.Grow(), caveCounter, Total(foundIcon, found).Wide(150)).Spaced(36)
            .Place(RightSide + 6, LowerRow + 4, Screen.Width - RightSide - 22, Sizes.BarHeight);

        return FullScreen(TopBand(Height, gauges, purse, whereabouts)).Named("state-bar").With(
            new PlayerStateMainUI
            {
                z_Index = 1,
                HpTransform = heart.Transform,
                EnergyCoinTransform = bolt.Transform,
                CoinTransform = coin.Transform,
                DiamondTransform = diamond.Transform,
                image = foundIcon,
                bluePointSprite = Sprite.Named("blueprint"),
                bluePointAndStreasureprite = Sprite.Named("blueprint-and-treasure"),
                sceneName = name,
                blueprintNumber = found.Named("found"),
                DungeonsImage = caveCounter.Require<Image>(),
                DungeonsNumber = caves.Named("caves"),
            },
            new PlayerStateUI
            {
                Hp = health,
                Energy = energy,
                EnergyRecover = recovery,
                Coins = coins.Named("coins"),
                Diamonds = diamonds.Named("diamonds"),
                HpButton = gauges,
                CoinButton = purse,
            });
    }

    /// <summary>A counter whose icon jumps at every change.</summary>
    internal static SceneObject Total(Image icon, Label amount) =>
        Counter(icon, amount).With(new AnswersChange(amount, icon.Plays(Feel.Punch)));

    private static ProgressBar Gauge(Image icon, Color color)
    {
        // One label serves three parts: the meter shows it, ProgressBar receives it as its text,
        // and AnswersChange compares it each late frame. The first text after the bar is enabled
        // causes no jump.
        var amount = Figure();
        var meter = Meter(color, amount).Capped(icon).With(new AnswersChange(amount, icon.Plays(Feel.Punch)));
        return meter.SceneObject.Add(new ProgressBar { text = amount, progressBar = meter });
    }

    /// <summary>A thin line that fills towards the next energy point.</summary>
    private static ProgressObject RecoveryStrip()
    {
        var fill = Area().Fill().Add(new BarFill { Color = Colors.Energy.Lighter(0.3f) });
        var strip = Box(Colors.Well, BoxStyle.Pill).Holding(Area(fill).Fill(2)).SceneObject;
        // The inner Add runs first, so the Scrollbar is already on the strip when ProgressObject
        // receives it.
        return strip.Add(new ProgressObject { _scrollbar = strip.Add(new Scrollbar { Handle = fill.RectTransform }) });
    }
}
