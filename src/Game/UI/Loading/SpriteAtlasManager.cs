namespace Pickpaw.Game;

/// <summary>The sprites of the screens, by name.</summary>
public interface ISpriteAtlasManager
{
    /// <summary>Null for a name that the atlas does not hold.</summary>
    Sprite? GetSprite(string name);
}

/// <inheritdoc cref="ISpriteAtlasManager"/>
public sealed class SpriteAtlasManager : ISpriteAtlasManager
{
    public const string Address = "Texture/UITexture";

    private SpriteAtlas? SpriteAtlas;

    public SpriteAtlasManager() => LoaderSpriteAtlas(Address).Forget();

    public Sprite? GetSprite(string name) => (SpriteAtlas ??= AssetStore.LoadNow<SpriteAtlas>(Address)).GetSprite(name);

    private async ValueTask LoaderSpriteAtlas(string path) =>
        SpriteAtlas = (await AssetStore.Load<SpriteAtlas>(path).LoadAssetAsync()).Result;
}
