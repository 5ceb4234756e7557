/*
 * Asks the game's own audio materials whether each named row has something to play. Check pairs
 * each table with its material and its events, and Require looks up the tag of every name and
 * event in turn.
 */
namespace Pickpaw.Tests;

/// <summary>Every brick, monster and place has each of its sounds.</summary>
internal static class SoundTagRules
{
    public static void Check(ContentFiles content)
    {
        var game = GameSounds.Build().Require<GameAudioManager>();
        Require(content.Named<BrickConfigData>(row => row.AudioName), game.UnitAudioMaterial, "Hit", "Broken");
        var monsters = content.Named<MonsterConfigData>(row => row.AudioName);
        Require(monsters, game.AnimationAudioManager, "Attack", "UnderAttack", "Die");
        // Places have no events, so the empty one stands for the bare name; TrimEnd then removes
        // the space it leaves in the message.
        Require(content.Named<BigMapAudioConfigData>(row => row.AudioName), game.BgmAudioMaterial, "");
        Require(content.Named<BigMapConfigData>(row => row.AudioName), game.BgmAudioMaterial, "");
        Require(content.Named<GameGlobalMapConfigData>(row => row.AudioName), game.BgmAudioMaterial, "");
    }

    private static void Require(IEnumerable<(Place At, string Name)> rows, AudioMaterial material, params string[] events)
    {
        foreach (var (at, name) in rows)
        {
            foreach (var happening in events)
            {
                // A known tag is not enough: the mask must not be the silent one, and a rule must
                // answer to it.
                var mask = material.typeTag.GetTag(name, happening);
                var plays = mask != AudioManager.SilentMask && material.RuleFor(mask) is not null;
                at.Require(plays, $"nothing plays for \"{name}\" {happening}".TrimEnd());
            }
        }
    }
}
