using System.Globalization;

namespace Pickpaw.Engine;

/// <summary>A line that the player types or pastes. A press gives it the keyboard; Enter and Escape take it back.</summary>
public sealed class TextField : Selectable, ISelectionHandler
{
    private const float BlinkPeriod = 1;

    private string _text = "";
    private int _caret;
    private float _sinceEdit;

    /// <summary>Shows the text, as plain text on one line.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required SceneObject Placeholder { get; init; }

    /// <summary>A child of the label, moved sideways to where the next character will go.</summary>
    public required RectTransform Caret { get; init; }

    public int MaxLength { get; set; } = 32;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            _caret = value.Length;
            Show();
        }
    }

    public void OnSelect(PointerEvent eventData) => SetEditing(IsUsable);

    public void OnDeselect(PointerEvent eventData) => SetEditing(false);

    public void OnCancel(PointerEvent eventData) => PointerEvents.Select(null);

    public void OnSubmit(PointerEvent eventData) => PointerEvents.Select(null);

    public void OnUpdateSelected(PointerEvent eventData)
    {
        if (!IsUsable)
        {
            PointerEvents.Select(null);
            return;
        }

        foreach (var stroke in Input.Keystrokes)
        {
            Edit(stroke);
            Show();
        }

        _sinceEdit += Clock.DeltaTime;
        Caret.SceneObject.SetActive(_sinceEdit % BlinkPeriod < BlinkPeriod / 2);
    }

    protected override void OnCreate() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        SetEditing(false);
    }

    private protected override void Activate(PointerEvent click)
    {
        var x = Label.RectTransform.ScreenToLocal(click.Position).X;
        var stops = StringInfo.ParseCombiningCharacters(_text).Append(_text.Length);
        _caret = stops.MinBy(index => MathF.Abs(Label.CaretX(index) - x));
        SetEditing(true);
    }

    private void SetEditing(bool isEditing)
    {
        IsEditing = isEditing;
        Show();
    }

    private void Edit(Keystroke stroke)
    {
        // A character that the player sees may take several code units.
        var before = _caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(_text[.._caret])[^1];
        var after = _caret + StringInfo.GetNextTextElementLength(_text, _caret);
        (_text, _caret) = stroke.Key switch
        {
            Key.Left => (_text, before),
            Key.Right => (_text, after),
            Key.Home => (_text, 0),
            Key.End => (_text, _text.Length),
            Key.Backspace => (_text[..before] + _text[_caret..], before),
            Key.Delete => (_text[.._caret] + _text[after..], _caret),
            _ => Insert(stroke.Text ?? ""),
        };
    }

    private (string Text, int Caret) Insert(string typed)
    {
        var accepted = "";
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            if (_text.Length + accepted.Length + rune.Utf16SequenceLength > MaxLength)
                break;

            accepted += rune;
        }

        return (_text.Insert(_caret, accepted), _caret + accepted.Length);
    }

    private void Show()
    {
        _sinceEdit = 0;
        Label.Text = _text;
        Placeholder.SetActive(_text.Length == 0);
        Caret.SceneObject.SetActive(IsEditing);
        if (IsEditing)
            Caret.LocalPosition = Caret.LocalPosition with { X = Label.CaretX(_caret) };
    }
}
