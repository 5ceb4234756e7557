namespace Pickpaw.Game;

/// <summary>
/// A message window. It gets its message and its callbacks after it has opened; the callbacks last for that opening.
/// </summary>
public class MessageUI : AStackUI, ICreatedRepeatedlyUI
{
    public Action? onConfirm;
    public Action? onClose;
    public bool isCreatedRepeatedly;

    /// <summary>The close button, if the window has one.</summary>
    internal Button? ClearSelfBut { get; init; }

    internal Label? messageShowText { get; init; }

    public override UIType UIType { get; set; } = UIType.MessageUI;

    public virtual bool IsCreatedRepeatedlyUI => isCreatedRepeatedly;

    /// <summary>Shows a message record. A window ignores the types it does not know.</summary>
    public virtual void SetMessageData<T>(T data)
    {
    }

    public virtual void SetMessageData(string str) => messageShowText?.Text = str;

    protected override void LoadUI()
    {
        ClearSelfBut?.Clicked += this.CloseSelf;
        base.LoadUI();
    }

    protected override void CloseUI()
    {
        // Cleared first: the callback may open this window again, with new ones.
        var closed = onClose;
        onConfirm = onClose = null;
        closed?.Invoke();
        base.CloseUI();
    }
}
