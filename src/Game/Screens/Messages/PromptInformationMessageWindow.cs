namespace Pickpaw.Game;

/// <summary>What a prompt says.</summary>
/// <param name="OtherData">Plain text, shown as it is.</param>
/// <param name="messageShowText">A text key.</param>
/// <param name="buttonText">The text key of the confirm button.</param>
public record struct PromptInformationWindowData(string? OtherData, string? messageShowText, string buttonText);

/// <summary>A question with a confirm button, which confirms and then closes.</summary>
public sealed class PromptInformationMessageWindow : MessageUI
{
    public required Button _confirmBtn { get; init; }

    public required LanguageLocalizationUI _confirmBtnText { get; init; }

    public required LanguageLocalizationUI _messageShowText { get; init; }

    public required Label OtherData { get; init; }

    public override void SetMessageData<T>(T data)
    {
        if (data is not PromptInformationWindowData prompt)
            return;

        var hasText = !string.IsNullOrEmpty(prompt.OtherData);
        var hasKey = !string.IsNullOrEmpty(prompt.messageShowText);
        OtherData.SceneObject.SetActive(hasText || !hasKey);
        OtherData.Text = prompt.OtherData ?? "";
        _messageShowText.SceneObject.SetActive(hasKey || !hasText);
        _messageShowText.SetKey(prompt.messageShowText ?? "");
        _confirmBtnText.SetKey(prompt.buttonText);
    }

    protected override void LoadUI()
    {
        base.LoadUI();
        _confirmBtn.Clicked += Confirm;
    }

    private void Confirm()
    {
        onConfirm?.Invoke();
        this.CloseSelf();
    }
}
