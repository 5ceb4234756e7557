namespace DefaultNamespace;

/// <summary>The two-page comic that a new player sees before the login screen.</summary>
public sealed class CartoonControl : Component
{
    public required Timeline cartoon1;
    public required Timeline cartoon2;

    private int index;

    public event Action? OnOver;

    public static CartoonControl Instance { get; private set; } = null!;

    public void Play() => Show(cartoon1);

    /// <summary>Turns the page. Turning past the second ends the comic.</summary>
    public void Next()
    {
        switch (index++)
        {
            case 0:
                Show(cartoon2);
                break;
            case 1:
                Show(null);
                OnOver?.Invoke();
                break;
            default:
                SceneObject.Destroy();
                break;
        }

        GameConsole.Info("PlayNext");
    }

    protected override void OnCreate()
    {
        Instance = this;
        Show(null);
    }

    private void Show(Timeline? page)
    {
        cartoon1.SceneObject.SetActive(page == cartoon1);
        cartoon2.SceneObject.SetActive(page == cartoon2);
        page?.Play();
    }
}
