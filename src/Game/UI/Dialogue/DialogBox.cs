namespace Pickpaw.Game;

/// <summary>
/// Shows one line at a time: as a caption at the top or the bottom, or as a character's speech with a portrait.
/// </summary>
public sealed class DialogBox : MessageUI
{
    private readonly Queue<Action?> _actionQueue = [];
    private Graphic _image = null!;
    private bool _isActivted;

    public enum ShowPos
    {
        Up,
        Down,
        NPC,
    }

    public required LanguageLocalizationUI up { get; init; }

    public required LanguageLocalizationUI down { get; init; }

    public required LanguageLocalizationUI npc { get; init; }

    public required Button close { get; init; }

    /// <summary>The portraits, by index.</summary>
    public required SceneObject[] Images { get; init; }

    /// <summary>Shows the text of a key in the opened box.</summary>
    /// <param name="disableRays">Whether the box swallows all taps until the player has closed it.</param>
    /// <param name="onClose">Runs after the player has closed the line; not if the box is closed in any other way.</param>
    public void SetString(string key, ShowPos showPos, bool disableRays, Action? onClose = null, int imageIndex = 0)
    {
        var label = showPos switch
        {
            ShowPos.Up => up,
            ShowPos.Down => down,
            ShowPos.NPC => npc,
            _ => throw new ArgumentOutOfRangeException(nameof(showPos)),
        };
        _isActivted = true;
        _image.RaycastTarget = disableRays;
        _actionQueue.Enqueue(onClose);
        ShowOnly(label);
        label.SetKey(key);
        if (showPos == ShowPos.NPC)
            Images[imageIndex].SetActive(true);
    }

    protected override void OnCreate()
    {
        _image = SceneObject.Require<Graphic>();
        Reset();
        close.Clicked += CloseLine;
    }

    protected override void CloseUI()
    {
        if (_isActivted)
            _actionQueue.Clear();
        _isActivted = false;
        Reset();
        base.CloseUI();
    }

    private void CloseLine()
    {
        _isActivted = false;
        _actionQueue.TryDequeue(out var action);
        this.CloseSelf();
        action?.Invoke();
    }

    private void Reset()
    {
        _image.RaycastTarget = true;
        ShowOnly(null);
        foreach (var portrait in Images)
            portrait.SetActive(false);
    }

    private void ShowOnly(LanguageLocalizationUI? label)
    {
        up.SceneObject.SetActive(label == up);
        down.SceneObject.SetActive(label == down);
        npc.SceneObject.SetActive(label == npc);
    }
}
