namespace Pickpaw.Content;

// Lettering. A label wraps to the width it is given, and shrinks when it still has too little room.
public static partial class Theme
{
    private const float OutlineShare = 0.11f;
    private const int FieldLength = 24;

    /// <summary>What <c>&lt;sprite=0&gt;</c> and <c>&lt;sprite=1&gt;</c> show in any label.</summary>
    private static Sprite[] InlineSprites => field ??= [Sprite.Named("star"), Sprite.Named("video")];

    /// <summary>The text of a key in the player's language. Leave the key empty when game code sets it.</summary>
    public static LanguageLocalizationUI Text(string key = "", TextLook? look = null)
    {
        var label = Plain("", look).Named(key == "" ? "text" : key);
        return label.SceneObject.Add(new LanguageLocalizationUI { key = key });
    }

    /// <summary>A text that is not translated: a number, or whatever game code writes.</summary>
    public static Label Plain(string text = "", TextLook? look = null)
    {
        look ??= TextLook.Body;
        return Widget("label").Add(new Label
        {
            Text = text,
            Size = look.Size,
            MinSize = MathF.Min(look.Size, Sizes.SmallestText),
            Wrap = true,
            Color = look.Color,
            Outline = look.IsOutlined ? look.Size * OutlineShare : 0,
            OutlineColor = Colors.Ink,
            Sprites = InlineSprites,
        });
    }

    /// <summary>An outlined number on one line, for bars, counters and chips.</summary>
    public static Label Figure(string text = "0") => Plain(text, TextLook.Figure).OneLine();

    /// <summary>An empty line for game code to write a number into.</summary>
    public static Label Readout(TextLook look) => Plain("", look).OneLine();

    public static T AlignLeft<T>(this T text) where T : IScenePart => Letter(text, label => label.Align = TextAlign.Left);

    /// <summary>Shrinks instead of wrapping.</summary>
    public static T OneLine<T>(this T text) where T : IScenePart => Letter(text, label => label.Wrap = false);

    /// <summary>A line for the player to type in, with the text of a key as its hint.</summary>
    public static TextField Field(string placeholder)
    {
        var caret = Box(Colors.Ink, radius: 2).Sized(4, 52).Pin(Anchor.Center);
        var selection = Box(Colors.Gold.WithAlpha(0.45f), radius: 6).Sized(0, 60).Pin(Anchor.Center);
        var label = Plain().OneLine().Fill((28, 8)).Holding(selection, caret);
        label.IsRich = false;
        var hint = Text(placeholder, TextLook.Note with { Color = Colors.Wood.WithAlpha(0.55f) }).OneLine().Fill((28, 8));
        var field = new TextField
        {
            Label = label,
            Placeholder = hint.SceneObject,
            Caret = caret.RectTransform,
            Selection = selection.RectTransform,
            MaxLength = FieldLength,
        };
        return Widget("field").AtLeast(600, 112).With(new FieldFace { Field = field }, new Clip())
            .Holding(hint, label).Add(field);
    }

    private static T Letter<T>(T text, Action<Label> change) where T : IScenePart
    {
        change(text.SceneObject.Require<Label>());
        return text;
    }
}
