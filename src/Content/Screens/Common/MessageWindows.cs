/*
 * Builds the message windows that CommonScreens registers as templates. Each public method creates
 * its texts and buttons as locals, lays them out, and passes the same instances to the component
 * that runs the window. Notice, Prompt and Description go through Crested, which adds the
 * medallion and OpensInFront. Award and Revival have a title and use Window directly.
 */
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The five message windows.</summary>
internal static class MessageWindows
{
    private const float ActionWidth = 420;

    private static readonly TextLook Message = TextLook.Body with { Size = 46 };
    private static readonly TextLook Detail = TextLook.Body with { Color = Colors.Wood };

    public static SceneObject Notice()
    {
        // Created without a key, so the words come through ShowInfoMessageWindow, which receives
        // this same label. The minimum height of 150 below keeps the window from collapsing around
        // a short message.
        var text = Text(look: Message);
        var detail = Plain(look: Detail);
        var ok = Ok();

        return Crested("talk", null, text.AtLeast(0, 150), detail.Named("detail"), ok)
            .With(new ShowInfoMessageWindow { LanguageMessageShowText = text, Detail = detail, ClearSelfBut = ok });
    }

    public static SceneObject Prompt()
    {
        var question = Text(look: Message);
        var figures = Plain(look: TextLook.Heading with { Size = 88 });
        var action = Caption();
        // A minimum width, unlike the fixed one in Ok, because the caption has no key here and a
        // longer one must be able to widen the button.
        var confirm = Button(Tone.Confirm, action).AtLeast(ActionWidth, Sizes.ButtonHeight).Named("confirm-button");
        var close = CloseButton();
        var body = Column(question, figures).AtLeast(0, 150).Aligned(vertical: Placement.Center);

        return Crested("question", close, body, Row(confirm))
            .With(new PromptInformationMessageWindow
            {
                _messageShowText = question,
                OtherData = figures,
                _confirmBtn = confirm,
                _confirmBtnText = action,
                ClearSelfBut = close,
            });
    }

    public static SceneObject Description()
    {
        var text = Text(look: Message);
        var ok = Ok();

        return Crested("book", null, Card(text.AtLeast(0, 150)).Padded(40), ok)
            .With(new DescriptorMessageWindow { message = text, ClearSelfBut = ok });
    }

    public static SceneObject Award()
    {
        var picture = Picture().Pin(Anchor.Center).Scaled(2);
        var amount = Readout(TextLook.Title with { Size = 84, Color = Colors.Gold });
        var ok = Ok("Award_Take");
        // The bob plays on the area around the picture, which keeps it apart from the picture's
        // own scale of 2.
        var showcase = Slot(Area(picture).Fill().Animated(Feel.Bob), size: 400);

        return Window("Award_Title", null, showcase, amount, ok)
            .With(new OpensInFront(), new AwardUI { Image = picture, messageShowText = amount, ClearSelfBut = ok });
    }

    public static SceneObject Revival()
    {
        var seconds = Readout(TextLook.Caption);
        var countdown = Bar(Colors.Red, seconds).Sized(620, 76).Capped(Icon("clock", 112));
        var video = Button(Tone.Confirm, Icon("video", 84), Caption("Revive_Now")).Wide(ActionWidth + 80).Named("revive-button");
        var dog = Slot(Icon("dizzy-dog", 300), size: 340);

        // Passes no close button, so the revive button is the only one in this window.
        return Window("Revive_Title", null, dog, Text("Revive_Wait", Message), countdown, video)
            .With(new ResurrectionMessageWindow
            {
                timeScrollbar = countdown,
                WaitRresurrectionBtnTex = seconds,
                ToPayBtn = video,
            });
    }

    /// <summary>
    /// The key changes only the caption: the object is named ok-button even when Award passes its
    /// own key.
    /// </summary>
    private static Button Ok(string key = "Message_OK") => Button(key, Tone.Confirm).Wide(ActionWidth).Named("ok-button");

    /// <summary>
    /// A window without a title, since its callers give it none: a medallion on its top edge says what kind it is.
    /// </summary>
    private static SceneObject Crested(string sprite, Button? close, params IEnumerable<IScenePart> content)
    {
        // The medallion is 176 tall and stands 76 above the panel's edge, so 100 units reach
        // inside. The top padding of 132 leaves 32 between it and the content. Changing one of
        // these numbers means checking the others.
        const float Overhang = 76;
        var medallion = Box(Colors.Gold, BoxStyle.Pill, outline: 8).Sized(176, 176).Pin(Anchor.Top, y: -Overhang)
            .Holding(Box(Colors.Dark, BoxStyle.Pill, outline: 5).Fill(18), Icon(sprite, 104));
        var panel = WindowPanel(null, close, content).Padded(new Insets(72, 132, 72, 68));
        return BadgedPopup(panel.Holding(medallion), Overhang).With(new OpensInFront());
    }
}
