namespace Pickpaw.Content;

/// <summary>Builds audio materials from a list of what plays under which tags.</summary>
internal static class SoundRules
{
    /// <summary>Bit 0 stays without a name: together with bit 5 it would make the one mask that plays nothing.</summary>
    public static AudioTypeTag Tags(IEnumerable<string> names)
    {
        var asset = new AudioTypeTag();
        names.Distinct().ToArray().CopyTo(asset.tags, 1);
        return asset;
    }

    /// <summary>A rule needs all of its tags. The first that fits wins, so one with fewer tags comes after the others.</summary>
    public static AudioMaterial Material(AudioType type, params (string[] Tags, SEAudioClips Clips)[] sounds)
    {
        var tags = Tags(sounds.SelectMany(sound => sound.Tags));
        var rules = sounds.Select(sound => new InteractionFilters(type, string.Join(' ', sound.Tags), tags.GetTag(sound.Tags))
        {
            IncludeTagsExact = true,
            SeAudioClipseList = sound.Clips is BGMAudioClips ? [] : [sound.Clips],
            BGMAudioClipseList = sound.Clips is BGMAudioClips music ? [music] : [],
        });
        return new AudioMaterial { AudioType = type, typeTag = tags, interactionFilterList = [.. rules] };
    }
}
