namespace Pickpaw.Game;

/// <summary>The font of each language, by its code. It is loaded with the data tables.</summary>
public sealed class LonguageFont
{
    public required Dictionary<string, Font> FontAssets;
}
