namespace Pickpaw.Content;

// Lettering. A label wraps to the width it is given, and shrinks when it still has too little room.
public static partial class Theme
{
    private const float OutlineShare = 0.11f;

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

    /// <summary>An outlined number on one line, for bars, counters, chips and tiles.</summary>
    public static Label Figure(string text = "0") => Plain(text, TextLook.Figure).OneLine();

    public static T AlignLeft<T>(this T text) where T : IScenePart => Letter(text, label => label.Align = TextAlign.Left);

    public static T AlignRight<T>(this T text) where T : IScenePart => Letter(text, label => label.Align = TextAlign.Right);

    public static T AlignTop<T>(this T text) where T : IScenePart =>
        Letter(text, label => label.VerticalAlign = VerticalAlign.Top);

    /// <summary>Shrinks instead of wrapping.</summary>
    public static T OneLine<T>(this T text) where T : IScenePart => Letter(text, label => label.Wrap = false);

    /// <summary>A line for the player to type in, with the text of a key as its hint.</summary>
    public static TextField Field(string placeholder, string text = "", int maxLength = 24)
    {
        var caret = Box(Colors.Ink, radius: 2).Sized(4, 52).Pin(Anchor.Center);
        var label = Plain().OneLine().Fill((28, 8)).Holding(caret);
        label.IsRich = false;
        var hint = Text(placeholder, TextLook.Note with { Color = Colors.Wood.WithAlpha(0.55f) }).OneLine().Fill((28, 8));
        var field = new TextField
        {
            Label = label,
            Placeholder = hint.SceneObject,
            Caret = caret.RectTransform,
            MaxLength = maxLength,
            Text = text,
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
