/*
 * Builds the window in which a chest is opened for a reward. Two chests, one plain and one gilded,
 * stand on the same spot, and only the plain one starts active. The chests and the light behind
 * them have animators whose graphs all come from Moves, so they answer to the same two triggers.
 * Clips find the parts that they move by name, and TreasureBox_Window receives the chests, the
 * light, the reward and the buttons.
 */
using static Pickpaw.Content.Theme;
using static Pickpaw.Engine.Channel;

namespace Pickpaw.Content;

/// <summary>The chest of a complete collection: it rattles until it is tapped, then bursts open in a blaze of light.</summary>
internal static class TreasureBox
{
    /// <summary>
    /// These names tie the clips to the scene: each is given to an object when it is built and used
    /// again as a key in a clip, so both uses must stay the same.
    /// </summary>
    private const string Chest = "chest";
    private const string Lid = "lid";
    private const string RaisedLid = "raised-lid";
    private const string Light = "light";
    private const string Rays = "rays";
    private const float ChestWidth = 560;
    /// <summary>
    /// The lid and its inside both stand at this height above the chest's bottom. The base is 280
    /// tall, so they overlap it by 28 and leave no gap.
    /// </summary>
    private const float Hinge = 252;
    private const float Floor = -380;

    /// <summary>
    /// Red and green above 1 brighten the pictures while blue is cut, so that the plain sprites
    /// also serve for the golden chest.
    /// </summary>
    private static readonly Color Gilding = new(1.5f, 1.35f, 0.6f);

    /// <summary>Waits for the lid, then leaps out of the chest.</summary>
    private static readonly Feedback Emerge = new(0.8f, t =>
    {
        // The first half is a wait: up to t = 0.5 the clamp gives 0, so the reward is transparent,
        // 380 too low and at the least scale of 0.01. At t = 0.75 the ease is fed 0.5, and at t =
        // 1 the reward is in place at full size.
        var flight = Ease.Overshoot.Apply(Scalar.Clamp01(2 * t - 1));
        return new(Scale: MathF.Max(0.01f, flight), Offset: new(0, -380 * (1 - flight)), Alpha: t < 0.5f ? 0 : 1);
    });

    public static SceneObject Build()
    {
        var (normal, golden) = (BuildChest(Color.White), BuildChest(Gilding).Inactive());
        // The light is an area around the rays, so that the clips can scale the one and turn the
        // other independently.
        var light = Area(Icon("light-rays", 1000).Named(Rays)).Pin(Anchor.Center, y: 120).Named(Light)
            .Add(new Animator(LightMoves()));
        var picture = Picture().Pin(Anchor.Center, y: 50).Scaled(2.2f);
        var count = Readout(TextLook.Title with { Size = 96 });
        var reward = Area(picture, count.Pin(Anchor.Center, y: -140)).Pin(Anchor.Center, y: 330).Animated(Emerge);
        var take = Button("Award_Take", Tone.Confirm).Wide(420).Pin(Anchor.Center, y: Floor - 170).Animated(Feel.PopIn)
            .Named("take-button");
        // Shares its spot with the take button. It is held only while the reward is inactive, so
        // it makes way when the reward appears.
        var invitation = Text("Treasure_Tap", TextLook.Title).OneLine().Pin(Anchor.Center, y: Floor - 170).Animated(Feel.Pulse);
        var title = Ribbon(Text("Treasure_Complete", TextLook.Title)).Wide(820).Pin(Anchor.Center, y: 690);
        var tap = Hotspot().Named("treasure-box");

        // Later parts lie over earlier ones. The take button comes after the hotspot, which would
        // otherwise cover it and catch its taps.
        var stage = FullScreen(light, normal, golden, reward, title, tap, take);
        var popup = Popup(stage.HoldingWhile(() => !reward.IsActiveSelf, invitation));

        // There is no panel to stand on, so the book has to fade further than it does behind a window.
        popup.Find("backdrop")!.Tinted(Colors.Dim.WithAlpha(0.92f));
        return popup.With(new TreasureBox_Window
        {
            normalTreasureBox = normal,
            goldenTreasureBox = golden,
            LightAnimator = light,
            rewardTransform = reward.Transform,
            num = count,
            Image = picture,
            button = tap,
            getReward = take,
        });
    }

    // The lid swings back by flattening on its hinge, where the picture of its inside then unfolds.
    private static Animator BuildChest(Color tint)
    {
        var body = Part("chest-base", "base", 0, 280);
        return Area(body, Part("chest-lid", Lid, Hinge, 252), Part("chest-inside", RaisedLid, Hinge, 308))
            .Pin(Anchor.Center, y: Floor).Named(Chest).Add(new Animator(ChestMoves()));

        Image Part(string sprite, string name, float above, float height) =>
            Picture(sprite).Sized(ChestWidth, height).Pin(Anchor.Bottom, y: above).Tinted(tint).Named(name);
    }

    /// <summary>
    /// Key times are fractions of the clip. In the opening, 0.8 long, the lid flattens from 0.25 to
    /// 0.36, which is 0.2 to 0.288, and only then does its inside unfold, until 0.56. The inside is
    /// held at height 0 while the chest is shut.
    /// </summary>
    private static StateGraph ChestMoves() => Moves(
        shut: new AnimationClip(1.6f, loops: true)
            .Key(Chest, Roll, (0.55f, 0), (0.62f, 4), (0.7f, -4), (0.78f, 3), (0.86f, -2), (0.94f, 0))
            .Key(Chest, Stretch, (0.4f, 1), (0.55f, 0.94f), (0.66f, 1.05f), (0.94f, 1))
            .Key(RaisedLid, Height, (0, 0)),
        opening: new AnimationClip(0.8f)
            .Key(Chest, Stretch, (0, 1), (0.25f, 0.78f), (0.42f, 1.16f), (0.65f, 0.95f), (0.9f, 1))
            .Key(Chest, Y, (0.25f, 0), (0.45f, 50, Ease.Out), (0.65f, 0, Ease.In))
            .Key(Lid, Height, (0.25f, 1), (0.36f, 0, Ease.In))
            .Key(RaisedLid, Height, (0.36f, 0), (0.7f, 1, Ease.Overshoot)),
        open: new AnimationClip(2, loops: true).Swing(Chest, Stretch, 1, 1.015f));

    /// <summary>
    /// The light starts to grow at 0.36, the moment at which the lid is flat, so the two openings
    /// must keep the same length and timing. Afterwards the rays make one even turn in 24, and the
    /// loop has no visible seam because -360 looks the same as 0.
    /// </summary>
    private static StateGraph LightMoves() => Moves(
        shut: new AnimationClip(1).Key(Light, Size, (0, 0)),
        opening: new AnimationClip(0.8f).Key(Light, Size, (0.36f, 0), (1, 1, Ease.Overshoot)),
        open: new AnimationClip(24, loops: true).Key(Rays, Roll, (0, 0), (1, -360, Ease.Linear)));

    /// <summary>
    /// The parameter names become the names of the states. A chest opens only from shut, goes on to
    /// open by itself when the opening clip ends, and can return to shut from either of the later
    /// states.
    /// </summary>
    private static StateGraph Moves(AnimationClip shut, AnimationClip opening, AnimationClip open) =>
        new StateGraph(new(nameof(shut), shut), new(nameof(opening), opening), new(nameof(open), open))
            .OnTrigger(TreasureBox_Window.OpenTrigger, [nameof(shut)], nameof(opening))
            .OnTrigger(TreasureBox_Window.ReturnTrigger, [nameof(opening), nameof(open)], nameof(shut))
            .OnEnd([nameof(opening)], nameof(open));
}
