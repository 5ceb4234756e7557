namespace Pickpaw.Tests;

// The player's eyes.
public sealed partial class GameDriver
{
    private const float PopInSeconds = 0.35f;

    public static readonly string PictureFolder =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "screens"));

    /// <summary>What the labels that can be seen say, covered ones included.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>A service of the game, for reading its state.</summary>
    public T Service<T>() where T : class => App.Container.GetService<T>();

    /// <summary>The components of that type that are active and not hidden.</summary>
    public IEnumerable<T> All<T>() where T : Component => Scenes.FindAll<T>().Where(IsVisible);

    public T? Find<T>() where T : Component => All<T>().FirstOrDefault();

    public T WaitFor<T>(Func<T, bool>? condition = null, float seconds = Patience) where T : Component
    {
        T? found = null;
        WaitUntil(() => (found = All<T>().FirstOrDefault(condition ?? (_ => true))) is not null, seconds, $"a {typeof(T).Name}");
        return found!;
    }

    public void WaitForNo<T>(float seconds = Patience) where T : Component =>
        WaitUntil(() => Find<T>() is null, seconds, $"every {typeof(T).Name} to go");

    /// <summary>Waits until no loading screen or spinner is up.</summary>
    public void WaitForLoading() => WaitUntil(() => Scenes.Find<LoadingUI>() is null, what: "the loading screen to go");

    /// <summary>Whether the text of a key is on the screen.</summary>
    public bool Shows(string key) =>
        All<LanguageLocalizationUI>()
            .Any(text => text.key.Equals(key, StringComparison.OrdinalIgnoreCase) && text.Label.Text != "");

    public void WaitForText(string key) => WaitUntil(() => Shows(key), what: $"the text \"{key}\"");

    /// <summary>
    /// Lets windows pop in and saves the picture as artifacts/screens/LANGUAGE/NAME.png. Fails if a text is missing or does
    /// not fit.
    /// </summary>
    public void Screenshot(string name, float after = PopInSeconds)
    {
        Run(after);
        Host.SavePicture(Path.Combine(PictureFolder, Host.Language, $"{name}.png"));

        var missing = All<LanguageLocalizationUI>().Where(text => text is { key.Length: > 0, Label.Text: "" });
        var cramped = All<Label>().Where(label => label.Overflows);
        string[] faults =
        [
            .. missing.Select(text => $"\"{text.key}\" has no text"),
            .. cramped.Select(label => $"\"{label.Text}\" does not fit"),
        ];
        Expect.That(faults.Length == 0, $"In the picture \"{name}\": {string.Join("; ", faults)}");
    }

    private static bool IsVisible(Component component) => IsVisible(component.SceneObject);

    private static bool IsVisible(SceneObject part) =>
        part.IsActive && part.Get<CanvasGroup>() is not { Alpha: <= 0 } && (part.Parent is null || IsVisible(part.Parent));

    private static IEnumerable<SceneObject> Widgets(string path)
    {
        var found = Scenes.Roots;
        foreach (var name in path.Split('/'))
            found = found.SelectMany(parent => parent.Descendants().Prepend(parent)).Where(part => part.Name == name);
        return found.Where(part => part is { IsActive: true, Transform: RectTransform });
    }

    /// <summary>What is on the screen, for the message of a failure.</summary>
    public string Describe()
    {
        var picture = Path.Combine(PictureFolder, "failures", $"{Environment.ProcessId}.png");
        Host.SavePicture(picture);
        var controls = All<Selectable>().Select(control => control.SceneObject).Where(IsInReach);
        return $"""
            Scene: {Scenes.Active.Path}
            Screens: {string.Join(", ", All<AGuiBase>().Select(screen => screen.Path))}
            Controls in reach: {string.Join(", ", controls.Select(control => control.Name))}
            Picture: {picture}
            """;
    }
}
