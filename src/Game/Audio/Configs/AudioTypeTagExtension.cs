namespace TarnTool.AM.Extension;

/// <summary>Between tag names and tag masks.</summary>
public static class AudioTypeTagExtension
{
    /// <summary>The mask of those of the names that the asset knows.</summary>
    public static int GetTag(this AudioTypeTag audioTypeTag, params string?[] layerNames)
    {
        ArgumentNullException.ThrowIfNull(layerNames);
        var mask = 0;
        foreach (var name in layerNames)
        {
            if (audioTypeTag.NameToTagIndex(name) is >= 0 and var index)
                mask |= 1 << index;
        }

        return mask;
    }

    /// <summary>The name's bit number, or -1.</summary>
    public static int NameToTagIndex(this AudioTypeTag audioTypeTag, string? name) =>
        string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(audioTypeTag.tags, name);

    /// <summary>The mask of one name. An unknown name gives the sign bit, which no name has.</summary>
    public static int NameToTag(this AudioTypeTag audioTypeTag, string? name) => 1 << (audioTypeTag.NameToTagIndex(name) & 31);

    public static string TagToName(this AudioTypeTag audioTypeTag, int tag)
    {
        if (string.IsNullOrEmpty(audioTypeTag.tags[tag]))
            Log.DevError("Not Find Tag!");
        return audioTypeTag.tags[tag];
    }
}
