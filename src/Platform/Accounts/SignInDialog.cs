namespace Pickpaw.Platform;

/// <summary>Asks for the name of a profile, once, and then goes away.</summary>
public sealed class SignInDialog : Component
{
    public const string Address = "Platform/SignIn";

    private readonly TaskCompletionSource<string?> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public required TextField NameField { get; init; }
    public required Button Continue { get; init; }
    public required Button Cancel { get; init; }

    /// <summary>Gives the name, or none when the player cancels.</summary>
    internal Task<string?> AskName(string suggestion)
    {
        NameField.Text = suggestion;
        Continue.Clicked += () => Answer(NameField.Text.Trim());
        Cancel.Clicked += () => Answer(null);
        return _answer.Task;
    }

    protected override void OnFrame() => Continue.Interactable = !string.IsNullOrWhiteSpace(NameField.Text);

    private void Answer(string? name)
    {
        _answer.TrySetResult(name);
        SceneObject.Destroy();
    }
}
