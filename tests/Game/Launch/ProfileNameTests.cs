/*
 * Drives the name field of the sign-in dialog with keys and typed text, and checks its text,
 * selection and caret in the languages supplied. Strokes go through one helper that also runs the
 * game, so the field has reacted before the next check.
 */
namespace Pickpaw.Tests;

public sealed class ProfileNameTests : GameTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_suggested_name_is_replaced_with_one_shortcut_and_an_empty_field_has_its_caret_before_the_hint(string language)
    {
        Isolated.Run(() =>
        {
            using var game = Launch(language);
            game.ReachLogin();
            game.StartSignIn();
            var field = game.WaitFor<SignInDialog>().NameField;
            Assert.NotEqual("", field.Text);

            // The tap lands in the middle of the suggestion.
            game.Tap("profile-name");
            // The tap leaves the caret inside the suggestion, so without selecting everything the
            // typed name would be inserted into it.
            Strike(game, Key.A, KeyModifiers.Command);
            InputFeed.Typed("Rex the Dog");
            game.Run(0.1f);
            Assert.Equal("Rex the Dog", field.Text);

            Strike(game, Key.Left, KeyModifiers.Command | KeyModifiers.Shift);
            Assert.Equal("Dog", field.SelectedText);
            game.Screenshot("sign-in-name-selected");

            Strike(game, Key.A, KeyModifiers.Command);
            Strike(game, Key.Delete);
            game.Screenshot("sign-in-name-empty");
            var hint = field.Placeholder.Require<Label>();
            // The hint is centred, so its left edge is the centre less half its width.
            var hintStart = hint.RectTransform.ScreenRect.Center.X - hint.Layout.Bounds.Size.X / 2;
            Assert.InRange(hint.Layout.Bounds.Size.X, 100, 1000);
            Assert.InRange(hintStart - field.Caret.ScreenRect.Max.X, 2, 8);
        });
    }

    private static void Strike(GameDriver game, Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        InputFeed.KeyPressed(key, modifiers);
        InputFeed.KeyReleased(key);
        game.Run(0.1f);
    }
}
