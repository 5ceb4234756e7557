using System.Globalization;

namespace Pickpaw.Engine;

/// <summary>
/// A line that the player types or pastes. A press gives it the keyboard; Enter and Escape take it back. It takes the usual
/// keys: the arrows, Home and End, with Shift to select and with Ctrl to go a word at a time, Ctrl+A to select everything,
/// and Backspace and Delete, which take the selection or a character, or a word with Ctrl.
/// </summary>
public sealed class TextField : Selectable, ISelectionHandler
{
    private const float BlinkPeriod = 1;

    private string _text = "";
    private int _caret;

    /// <summary>Where the selection began; the selection runs from here to the caret, and is empty when they meet.</summary>
    private int _anchor;

    private float _sinceEdit;

    /// <summary>Shows the text, as plain text on one line.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty. The caret of an empty field stands where its text begins.</summary>
    public required SceneObject Placeholder { get; init; }

    /// <summary>A child of the label, moved sideways to where the next character will go.</summary>
    public required RectTransform Caret { get; init; }

    /// <summary>A child of the label, stretched over the selected text.</summary>
    public RectTransform? Selection { get; init; }

    public int MaxLength { get; set; } = 32;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            _caret = _anchor = value.Length;
            Show();
        }
    }

    /// <summary>The selected part of the text, empty when nothing is selected.</summary>
    public string SelectedText => _text[SelectionStart..SelectionEnd];

    private int SelectionStart => Math.Min(_anchor, _caret);

    private int SelectionEnd => Math.Max(_anchor, _caret);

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

        // The hint may get its text only after the field has emptied, and the layout may change under the caret.
        Place();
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
        _caret = _anchor = stops.MinBy(index => MathF.Abs(Label.CaretX(index) - x));
        SetEditing(true);
    }

    private void SetEditing(bool isEditing)
    {
        IsEditing = isEditing;
        Show();
    }

    private void Edit(Keystroke stroke)
    {
        var isSelecting = stroke.HasShift;
        switch (stroke.Key)
        {
            case Key.A when stroke.HasCommand:
                (_anchor, _caret) = (0, _text.Length);
                break;
            case Key.Left when _anchor != _caret && !isSelecting:
                _caret = _anchor = SelectionStart;
                break;
            case Key.Right when _anchor != _caret && !isSelecting:
                _caret = _anchor = SelectionEnd;
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveCaret(Step(stroke), isSelecting);
                break;
            case Key.Backspace or Key.Delete:
                if (_anchor == _caret)
                    _anchor = Step(stroke);
                Replace("");
                break;
            case null:
                Replace(stroke.Text ?? "");
                break;
        }
    }

    /// <summary>Where a key would take the caret.</summary>
    private int Step(Keystroke stroke) => (stroke.Key, stroke.HasCommand) switch
    {
        (Key.Home, _) => 0,
        (Key.End, _) => _text.Length,
        (Key.Left or Key.Backspace, true) => WordStartBefore(_caret),
        (Key.Right or Key.Delete, true) => WordEndAfter(_caret),
        (Key.Left or Key.Backspace, false) => ElementBefore(_caret),
        _ => ElementAfter(_caret),
    };

    private void MoveCaret(int caret, bool isSelecting)
    {
        _caret = caret;
        if (!isSelecting)
            _anchor = caret;
    }

    /// <summary>Puts what was typed in place of the selection, as far as the length allows.</summary>
    private void Replace(string typed)
    {
        var (start, end) = (SelectionStart, SelectionEnd);
        var room = MaxLength - (_text.Length - (end - start));
        var accepted = new System.Text.StringBuilder();
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            if (accepted.Length + rune.Utf16SequenceLength > room)
                break;
            accepted.Append(rune.ToString());
        }

        // A key that changes nothing, such as a character that does not fit, leaves the selection as it is.
        if (accepted.Length == 0 && start == end)
            return;
        _text = _text[..start] + accepted + _text[end..];
        _caret = _anchor = start + accepted.Length;
    }

    // A character that the player sees may take several code units.
    private int ElementBefore(int index) => index == 0 ? 0 : StringInfo.ParseCombiningCharacters(_text[..index])[^1];

    private int ElementAfter(int index) =>
        index == _text.Length ? index : index + StringInfo.GetNextTextElementLength(_text, index);

    /// <summary>The start of the word before the caret, passing the spaces and marks between.</summary>
    private int WordStartBefore(int index)
    {
        while (index > 0 && !IsInWord(ElementBefore(index)))
            index = ElementBefore(index);
        while (index > 0 && IsInWord(ElementBefore(index)))
            index = ElementBefore(index);
        return index;
    }

    /// <summary>The end of the word after the caret, passing the spaces and marks between.</summary>
    private int WordEndAfter(int index)
    {
        while (index < _text.Length && !IsInWord(index))
            index = ElementAfter(index);
        while (index < _text.Length && IsInWord(index))
            index = ElementAfter(index);
        return index;
    }

    private bool IsInWord(int index) =>
        System.Text.Rune.GetRuneAt(_text, index) is var rune && (System.Text.Rune.IsLetterOrDigit(rune) || rune.Value == '_');

    private void Show()
    {
        _sinceEdit = 0;
        Label.Text = _text;
        Placeholder.SetActive(_text.Length == 0);
        Caret.SceneObject.SetActive(IsEditing);
        Selection?.SceneObject.SetActive(IsEditing && _anchor != _caret);
        Place();
    }

    private void Place()
    {
        if (!IsEditing)
            return;
        Caret.LocalPosition = Caret.LocalPosition with { X = _text.Length == 0 ? PlaceholderStart() : Label.CaretX(_caret) };
        if (Selection is null || _anchor == _caret)
            return;

        var (left, right) = (Label.CaretX(SelectionStart), Label.CaretX(SelectionEnd));
        Selection.LocalPosition = Selection.LocalPosition with { X = (left + right) / 2 };
        Selection.SizeDelta = Selection.SizeDelta with { X = right - left };
    }

    /// <summary>
    /// Where the caret of an empty field stands, in the label's space: just before the hint, clear of its first letter by
    /// the caret's own width; without a hint, where an empty label's caret goes.
    /// </summary>
    private float PlaceholderStart()
    {
        if (Placeholder.Get<Label>() is not { Text.Length: > 0 } hint)
            return Label.CaretX(0);
        var start = hint.RectTransform.ToWorld(new Vector3(hint.CaretX(0), 0, 0));
        return Label.RectTransform.ToLocal(start).X - 1.5f * Caret.Rect.Width;
    }
}
