/*
 * Builds the waggling gift button, the reward box and the gift code window, and registers them as
 * templates. Each method creates its controls and passes them to the component that runs the
 * screen. In the reward box the clock also carries state: whether its object is active decides
 * which text stands beside it.
 */
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The gift button of the maps and the two windows behind it.</summary>
public static class RewardScreens
{
    /// <summary>
    /// Shared by the main buttons of both windows, so that they match.
    /// </summary>
    private const float ActionWidth = 520;

    /// <summary>A waggle now and then, which catches the eye without nagging.</summary>
    private static readonly Feedback Beckon = new(6, t => Feel.Waggle.PoseAt(Scalar.Clamp01(10 * t - 9)), Loops: true);

    public static void AddToStore()
    {
        AssetStore.AddTemplate(UINameConfig.RewardUI, RewardButton);
        AssetStore.AddTemplate(UINameConfig.RewardBoxWindow, RewardBox);
        AssetStore.AddTemplate(UINameConfig.ExchangeWindow, GiftCodeWindow);
    }

    private static SceneObject RewardButton()
    {
        // Beckon rests in the waggle's first pose until t is 0.9, where 10 * t - 9 reaches 0, and
        // plays the whole waggle in the last tenth: at 0.95 it is halfway.
        var button = IconButton("gift", Tone.Gold, Sizes.CornerButton)
            .Pin(Anchor.TopRight, Sizes.Margin, Sizes.UnderStateBar).Animated(Beckon);
        return FullScreen(button).With(new RewardUI { rewardButton = button });
    }

    private static SceneObject RewardBox()
    {
        // RewardBoxWindow gets only this row's transform, so it can reach the slots just as its
        // children. Anything else put into the row would stand among them.
        var slots = Row(RewardSlot(), RewardSlot(), RewardSlot()).Spaced(22);
        var watch = Button(Tone.Confirm, Icon("video", 84), Caption("Reward_Watch")).Wide(ActionWidth).Named("watch-button");
        var clock = Readout(TextLook.Heading);
        // The two conditions are opposites, so one text shows at a time: the resting text while
        // the clock is active, otherwise the offer. Switching the clock is enough to change the
        // whole line.
        var line = Row(clock).Tall(110)
            .HoldingWhile(() => clock.SceneObject.IsActiveSelf, Text("Reward_Resting").OneLine())
            .HoldingWhile(() => !clock.SceneObject.IsActiveSelf, Text("Reward_Offer").Wide(760));
        // The clock had to be in the row before the texts that depend on it; its place among them
        // is set here, once they are all in.
        clock.Transform.MoveToFront();
        var code = Link("Reward_HaveCode");
        var close = CloseButton();

        return Window("Reward_Title", close, slots, line, watch, Row(code)).With(new RewardBoxWindow
        {
            rewardBase = slots.Transform,
            watchAdButton = watch,
            cdTimeText = clock,
            openExchangeWindowButton = code,
            close = close,
        });
    }

    private static Plate RewardSlot()
    {
        // Inactive at first, so a new slot shows the gift without a number.
        var count = Readout(TextLook.Title).Pin(Anchor.BottomRight, 20, 8).Inactive();
        var lamplight = new Image { Sprite = Sprite.Named("halo"), Color = Colors.Lamplight.WithAlpha(0.45f) };
        var slot = Recess(244).With(lamplight).Holding(Icon("gift", 170), count);
        slot.Plays(Feel.Punch);
        return slot;
    }

    private static SceneObject GiftCodeWindow()
    {
        var code = Field(placeholder: "GiftCode_Hint").Named("gift-code");
        var redeem = Button("GiftCode_Redeem", Tone.Confirm).Wide(ActionWidth).Named("redeem-button");
        var close = CloseButton();

        // The window's close button doubles as _clearButton; there is no separate one for emptying
        // the field.
        return Window("GiftCode_Title", close, Icon("gift", 200), Text("GiftCode_About"), code, redeem).With(new ExchangeWindow
        {
            UiShowMode = UiShowMode.HideOther,
            _exchangeKeyInput = code,
            _exchangeButton = redeem,
            _clearButton = close,
        });
    }
}
