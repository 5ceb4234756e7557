namespace Pickpaw.Game;

/// <summary>Asks whether to spend diamonds on finishing a production now.</summary>
public sealed class BuildWeaponsNowWindow : WindowUI
{
    private Action? _onUsing;
    private Action? _onClose;

    public required Button usingButton { get; init; }

    public required Button closeButton { get; init; }

    /// <summary>Sets what the two answers do. Only the first answer counts.</summary>
    public void Listening(Action? onUsing, Action? onClose) => (_onUsing, _onClose) = (onUsing, onClose);

    protected override void OnCreate()
    {
        usingButton.Clicked += () => Answer(_onUsing);
        closeButton.Clicked += () => Answer(_onClose);
    }

    private void Answer(Action? answer)
    {
        Listening(null, null);
        answer?.Invoke();
        this.CloseSelf();
    }
}
