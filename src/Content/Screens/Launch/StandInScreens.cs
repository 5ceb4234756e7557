/*
 * Builds the sign-in dialog and the ad interlude and registers both under the address that their
 * component class holds. Each method first makes its controls, then lays them out, and last passes
 * the same objects to the component. Overlay wraps either one in a canvas of its own, and the
 * component sits on that outer object, not on the content.
 */
using static Pickpaw.Content.Illustrations;
using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The dialogs of the local account service and ad network. They lie above every screen of the game.</summary>
internal static class StandInScreens
{
    /// <summary>
    /// Only a canvas with a higher sort order would cover these dialogs.
    /// </summary>
    private const int AboveTheGame = 1000;

    public static void AddToStore()
    {
        AssetStore.AddTemplate(SignInDialog.Address, SignIn);
        AssetStore.AddTemplate(AdInterlude.Address, Interlude);
    }

    /// <summary>
    /// All variants of the text are built into the window together and none is hidden here.
    /// SignInDialog gets a handle on each, so a new variant has to be added to the window and to
    /// the component alike.
    /// </summary>
    private static SceneObject SignIn()
    {
        var name = Field("SignIn_Hint").Named("profile-name");
        var cancel = Button("SignIn_Cancel").Named("sign-in-cancel");
        var proceed = Button("SignIn_Continue", Tone.Confirm).Named("sign-in-continue");
        var nothingRescued = Text("SignIn_ProfilesLost");
        var someRescued = Text("SignIn_ProfilesRescued");
        // Has no text key, unlike its neighbours, and goes to the dialog as the text itself
        // instead of its scene object, so that it can be written while the game runs.
        var keptAs = Plain(look: TextLook.Note).Named("profiles-kept-as");
        var lostList = Card(nothingRescued, someRescued, keptAs).Spaced(16).Named("profiles-lost");
        var note = Text("SignIn_Note", TextLook.Note);
        var noteNothingRescued = Text("SignIn_NoteNothingRescued", TextLook.Note);
        var noteSomeRescued = Text("SignIn_NoteSomeRescued", TextLook.Note);
        // With close set to null the frame has no close button, which leaves Cancel and Continue
        // as the ways out.
        var window = Window(
            "SignIn_Title",
            close: null,
            Row(Slot(Icon("portrait-pickpaw", 220), 250)),
            lostList,
            name,
            note,
            noteNothingRescued,
            noteSomeRescued,
            Row(cancel.Grow(), proceed.Grow()).Spaced(28));

        return Overlay(window).With(new SignInDialog
        {
            NameField = name,
            Continue = proceed,
            Cancel = cancel,
            LostList = lostList,
            NothingRescued = nothingRescued.SceneObject,
            SomeRescued = someRescued.SceneObject,
            KeptAs = keptAs,
            Note = note.SceneObject,
            NoteNothingRescued = noteNothingRescued.SceneObject,
            NoteSomeRescued = noteSomeRescued.SceneObject,
        });
    }

    private static SceneObject Interlude()
    {
        var skip = Button("Ad_Skip").Named("ad-skip");
        // Merely the first text: nothing here counts down, and AdInterlude gets the figure as
        // SecondsLeft.
        var seconds = Figure("5");
        var progress = Bar(Colors.Green, seconds).Capped(Icon("video", 96));
        // In the band of 330 the reward line takes 50 to 120 and the bar 160 to 232, so both fit
        // with room between them.
        var page = Page(
            Art("sky-morning", 0, 0, Screen.Width),
            Art("far-islands", 40, 906, 1000),
            Sailing("portrait-barnacle", 130, 720, 760, sailorShare: 0.42f, feetAt: 0.71f),
            Waves(1380),
            Text("Ad_Title", TextLook.Title with { Size = 84 }).Place(60, 250, 960, 130),
            Text("Ad_Slogan", TextLook.Caption).Place(30, 380, 1020, 130),
            BottomBand(330, Text("Ad_Reward", TextLook.Figure).Place(60, 50, 960, 70), progress.Place(170, 160, 760, 72)),
            skip.Pin(Anchor.TopRight, Sizes.Margin, Sizes.Margin));

        return Overlay(page.Animated(Feel.FadeIn))
            .With(new AdInterlude { Skip = skip, Progress = progress, SecondsLeft = seconds });
    }

    private static SceneObject Overlay(SceneObject content) =>
        RectTransform.NewObject("Overlay").With(new Canvas { SortOrder = AboveTheGame }).Holding(content);
}
