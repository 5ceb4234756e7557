namespace Pickpaw.Platform;

/// <summary>Asks for the name of a profile, once, and then goes away.</summary>
public sealed class SignInDialog : Component
{
    public const string Address = "Platform/SignIn";

    private readonly TaskCompletionSource<string?> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public required TextField NameField { get; init; }
    public required Button Continue { get; init; }
    public required Button Cancel { get; init; }

    /// <summary>Says that the list of profiles was lost, and where the damaged file was kept. Hidden while it is sound.</summary>
    public required SceneObject LostList { get; init; }

    /// <summary>The part of <see cref="LostList"/> for a list of which nothing could be read.</summary>
    public required SceneObject NothingRescued { get; init; }

    /// <summary>The part of <see cref="LostList"/> for a list some of whose profiles could still be read.</summary>
    public required SceneObject SomeRescued { get; init; }

    public required Label KeptAs { get; init; }

    /// <summary>The hint under the name while the list is sound: the same name carries on its adventure.</summary>
    public required SceneObject Note { get; init; }

    /// <summary>The hint in place of <see cref="Note"/> when nothing could be read: any name starts a new adventure.</summary>
    public required SceneObject NoteNothingRescued { get; init; }

    /// <summary>The hint in place of <see cref="Note"/> when only some profiles could still be read.</summary>
    public required SceneObject NoteSomeRescued { get; init; }

    /// <summary>Gives the name, or none when the player cancels.</summary>
    /// <param name="keptAside">The damaged list that was all that was left of the profiles, if it came to that.</param>
    internal Task<string?> AskName(string suggestion, string? keptAside = null, bool isPartlyRescued = false)
    {
        NameField.Text = suggestion;
        // The notice tells what became of the list, and the hint under the name what a name does now.
        var isLost = keptAside is not null;
        LostList.SetActive(isLost);
        NothingRescued.SetActive(isLost && !isPartlyRescued);
        SomeRescued.SetActive(isLost && isPartlyRescued);
        Note.SetActive(!isLost);
        NoteNothingRescued.SetActive(isLost && !isPartlyRescued);
        NoteSomeRescued.SetActive(isLost && isPartlyRescued);
        KeptAs.Text = keptAside ?? "";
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
