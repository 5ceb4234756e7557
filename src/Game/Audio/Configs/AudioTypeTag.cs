namespace TarnTool.AM.Configs;

/// <summary>The names of the bits of a tag mask.</summary>
public sealed class AudioTypeTag
{
    public const int Capacity = 31;

    /// <summary>A name's index is its bit.</summary>
    public readonly string[] tags = [.. Enumerable.Repeat("", Capacity)];
}
