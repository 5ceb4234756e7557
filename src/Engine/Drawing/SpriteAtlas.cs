namespace Pickpaw.Engine;

/// <summary>The SVG files under a folder, each known by its bare file name.</summary>
public sealed class SpriteAtlas(string folder)
{
    private readonly Lazy<Dictionary<string, Sprite>> _sprites = new(() => Index(folder));

    /// <summary>The sprites that ship with the game.</summary>
    public static SpriteAtlas Shared { get; } = new(Path.Combine(Application.ContentFolder, "sprites"));

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Value.Values;

    /// <summary>The sprite of that name, or null when the atlas does not hold it.</summary>
    public Sprite? GetSprite(string? name) => name is null ? null : _sprites.Value.GetValueOrDefault(name);

    /// <summary>
    /// Reads the files on another thread, so that no screen stalls when it first opens. A file that cannot be read
    /// ends this quietly; it is reported where it is used.
    /// </summary>
    public void ReadAhead() => Task.Run(() =>
    {
        foreach (var sprite in Sprites)
            sprite.Load();
    });

    private static Dictionary<string, Sprite> Index(string folder)
    {
        var sprites = new Dictionary<string, Sprite>();
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var sprite = new Sprite(path);
            if (!sprites.TryAdd(sprite.Name, sprite))
                throw new InvalidDataException($"{path} has the name of another sprite.");
        }

        return sprites;
    }
}
