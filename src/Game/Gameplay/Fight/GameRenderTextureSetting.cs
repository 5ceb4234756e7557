namespace Pickpaw.Game;

/// <summary>Points the stage's camera at a texture of the size of the image that shows it.</summary>
public sealed class GameRenderTextureSetting : Component
{
    /// <summary>Where the stage and the battle screen meet, whichever of them comes second.</summary>
    public const string SyncKey = "SyncBattleBattleWindow";

    private const float BagViewSize = 2;

    private RectTransform canvasTransform = null!;
    private RenderTexture? fightingTexture;
    private RenderTexture? bagTexture;

    /// <summary>The one created last, for as long as it lives.</summary>
    public static GameRenderTextureSetting? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    public required Camera Camera { get; init; }

    public RawImage? fightingImage { get; private set; }

    public RawImage? bagImage { get; private set; }

    public void InitFightingSceneCamera(RectTransform rectTransform, RawImage image)
    {
        canvasTransform = rectTransform;
        fightingImage = image;
        if (fightingTexture is null)
            image.Texture = fightingTexture = new RenderTexture(Screen.Width, (int)PixelsOf(image).Y);
    }

    public void FightingScene()
    {
        if (fightingTexture is not null)
            Camera.TargetTexture = fightingTexture;
    }

    /// <summary>Measures by the canvas that <see cref="InitFightingSceneCamera"/> was given.</summary>
    public void InitBagSceneCamera(RawImage image)
    {
        bagImage = image;
        var pixels = PixelsOf(image);
        image.Texture = bagTexture ??= new RenderTexture((int)pixels.X, (int)pixels.Y);
    }

    public void BagScene()
    {
        if (bagTexture is null)
            return;

        Camera.TargetTexture = bagTexture;
        Camera.IsOrthographic = true;
        Camera.OrthographicSize = BagViewSize;
    }

    protected override void OnCreate()
    {
        Instance = this;
        App.Container.GetService<IInvokeSyncPoint>().Sync(SyncKey);
    }

    private Vector2 PixelsOf(RawImage image) => image.RectTransform.Rect.Size * Screen.Size / canvasTransform.Rect.Size;
}
