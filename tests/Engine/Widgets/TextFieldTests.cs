/*
 * Types into a text field and strikes editing keys at it, then compares the text, the selection
 * and the place of the caret. ShowField builds the field with its label, hint, caret and
 * selection, and Play turns a short script into queued input and drains it. A field takes input
 * after it has been clicked, so each test clicks first.
 */
using static Pickpaw.Content.Theme;
using static Pickpaw.Tests.Desk;

namespace Pickpaw.Tests;

/// <summary>The keys of a text field, struck as a player would after typing a name.</summary>
public class TextFieldTests
{
    private const string Name = "Rex the Dog";

    /// <summary>
    /// Going left by words stops at the start of a word, going right at its end. Left or Right with
    /// a selection drops it and goes to that end of it. Shift+Right after two Shift+Left gives one
    /// character back, so Delete takes just the g. The last case is cut at the field's limit of 16,
    /// counting spaces.
    /// </summary>
    [Theory]
    [InlineData("ctrl+a 'Bo'", "Bo")]
    [InlineData("ctrl+a ctrl+a backspace 'Bo'", "Bo")]
    [InlineData("home 'A'", "ARex the Dog")]
    [InlineData("home end '!'", "Rex the Dog!")]
    [InlineData("home delete", "ex the Dog")]
    [InlineData("ctrl+left '_'", "Rex the _Dog")]
    [InlineData("ctrl+left ctrl+left ctrl+left ctrl+left '_'", "_Rex the Dog")]
    [InlineData("home ctrl+right ctrl+right '!'", "Rex the! Dog")]
    [InlineData("ctrl+shift+left backspace", "Rex the ")]
    [InlineData("home ctrl+shift+right 'Max'", "Max the Dog")]
    [InlineData("ctrl+backspace ctrl+backspace", "Rex ")]
    [InlineData("home ctrl+delete", " the Dog")]
    [InlineData("shift+home left 'x'", "xRex the Dog")]
    [InlineData("home shift+end right 'x'", "Rex the Dogx")]
    [InlineData("shift+left shift+left shift+right delete", "Rex the Do")]
    [InlineData("ctrl+a 'a b c d e f g h i j k l m n o p q r s t u v w x y z'", "a b c d e f g h ")]
    public void The_usual_keys_move_select_and_delete_and_typing_replaces_the_selection(string strokes, string expected) =>
        Isolated.Run(() =>
        {
            var (field, _) = ShowField();
            Click(field);
            InputFeed.Typed(Name);
            Play(strokes);
            Assert.Equal(expected, field.Text);
        });

    [Fact]
    public void Words_are_whole_characters_in_any_script_and_a_field_that_is_full_takes_a_replacement() => Isolated.Run(() =>
    {
        var (field, _) = ShowField(maxLength: 9);
        Click(field);
        // Nine UTF-16 units, four of them the thumb with its skin tone, which just fills the
        // field. Ctrl+Left stops between the thumb and the last two characters. The two Shift+Left
        // then take the thumb as one character and the space as another.
        InputFeed.Typed("小狗 👍🏽镐爪");
        Play("ctrl+left shift+left shift+left delete");
        Assert.Equal("小狗镐爪", field.Text);
        // Four characters and five more make nine, so the q finds no room.
        Play("end '镐爪镐爪镐' 'q'");
        Assert.Equal("小狗镐爪镐爪镐爪镐", field.Text);
        // The field is full, but the selected text makes way before the new text is measured
        // against the limit.
        Play("shift+home 'xyz'");
        Assert.Equal("xyz", field.Text);
    });

    [Fact]
    public void An_empty_field_has_its_caret_just_before_the_hint_and_a_selection_is_shown() => Isolated.Run(() =>
    {
        var (field, hint) = ShowField();
        Click(field);
        // Gives the field a frame to place its caret before it is measured.
        Frames();
        var hintText = hint.Layout.Bounds.Size.X;
        var hintCentre = hint.RectTransform.ScreenRect.Center.X;
        // The hint is centred in its rectangle, so its text starts half its width left of the
        // centre. The caret has to end 2 to 8 units before that.
        Assert.InRange(hintCentre - hintText / 2 - field.Caret.ScreenRect.Max.X, 2, 8);

        InputFeed.Typed(Name);
        // The caret goes to before "Dog", at 8, and then selects back to the start of "the", at 4.
        Play("ctrl+left ctrl+shift+left");
        Assert.Equal("the ", field.SelectedText);
        var (from, to) = (field.Label.CaretX(4), field.Label.CaretX(8));
        Assert.True(field.Selection!.SceneObject.IsActive);
        Assert.Equal(to - from, field.Selection.ScreenRect.Size.X, tolerance: 1);

        Play("'a'");
        Assert.False(field.Selection.SceneObject.IsActive);
    });

    private static (TextField Field, Label Hint) ShowField(int maxLength = 16)
    {
        var label = Plain().OneLine().Fill();
        var hint = Plain("Your name").OneLine().Fill();
        var field = new TextField
        {
            Label = label,
            Placeholder = hint.SceneObject,
            Caret = Area().Sized(4, 52).RectTransform,
            Selection = Area().Sized(0, 60).RectTransform,
            MaxLength = maxLength,
        };
        // The selection and the caret are children of the label, so they are placed in the same
        // space as its letters.
        Show(Block(800, 120).Holding(hint, label.Holding(field.Selection.SceneObject, field.Caret.SceneObject)).With(field));
        return (field, hint);
    }

    /// <summary>Strikes keys such as "ctrl+shift+left", and types what stands between quotes.</summary>
    private static void Play(string strokes)
    {
        foreach (var stroke in strokes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Aggregate(new List<string>(), Join))
        {
            if (stroke.StartsWith('\''))
            {
                // The quotes at both ends are taken off, so an apostrophe at the start or end of
                // the text cannot be typed this way.
                InputFeed.Typed(stroke.Trim('\''));
                continue;
            }

            var parts = stroke.Split('+');
            // The key stands last, after its modifiers. A name that is no Key throws, so a slip in
            // a script fails the test.
            var key = Enum.Parse<Key>(parts[^1], ignoreCase: true);
            var modifiers = (parts.Contains("ctrl") ? KeyModifiers.Command : 0) |
                (parts.Contains("shift") ? KeyModifiers.Shift : 0);
            InputFeed.KeyPressed(key, modifiers);
            InputFeed.KeyReleased(key);
        }

        Drain();

        // Typed text may hold spaces, so a quoted stroke goes on until its closing quote.
        static List<string> Join(List<string> strokes, string word)
        {
            // Joins on while the last stroke has opened a quote and not closed it: 'a and b'
            // become 'a b'. The length check keeps a lone quote, which both starts and ends with
            // one, from passing as closed.
            if (strokes is [.., ['\'', ..] last] && !(last.Length > 1 && last.EndsWith('\'')))
                strokes[^1] = $"{last} {word}";
            else
                strokes.Add(word);
            return strokes;
        }
    }
}
