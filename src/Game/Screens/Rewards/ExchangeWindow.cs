namespace UI.GameUI.Windows;

/// <summary>Takes a gift code. It stays open; the outcome arrives as a message.</summary>
public sealed class ExchangeWindow : WindowUI
{
    public required TextField _exchangeKeyInput { get; init; }

    public required Button _exchangeButton { get; init; }

    /// <summary>Closes the window.</summary>
    public required Button _clearButton { get; init; }

    protected override void LoadUI()
    {
        base.LoadUI();
        _clearButton.Clicked += this.CloseSelf;
        _exchangeButton.Clicked += () => TapTapGiftBagReq.Exchange(_exchangeKeyInput.Text);
    }
}
