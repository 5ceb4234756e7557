namespace UI.UIObject;

/// <summary>The age notice, opened from the login screen.</summary>
public sealed class RightAgeUI : PageUI
{
    public required Button CloseButton { get; init; }

    protected override void LoadUI()
    {
        CloseButton.Clicked += this.CloseSelf;
        base.LoadUI();
    }
}
