namespace Pickpaw.Content;

/// <summary>Which sound each message makes, and how loud it is beside the others, in decibels of full scale.</summary>
public static class GameSounds
{
    private const float HitDecibels = -25;
    private const float BrokenDecibels = -22;
    private const float BombDecibels = -15;
    private const float AttackDecibels = -24;
    private const float HurtDecibels = -23;
    private const float DeathDecibels = -21;
    private const int TakesOfABrick = 3;

    public static SceneObject Build()
    {
        // Music and the bomb never give way to a heap of breaking bricks.
        var important = new SoundSource { Priority = 1 };
        var templates = new SceneObject("ImportantSource").With(important);
        return new SceneObject("GameAudioManager").Holding(templates).With(new GameAudioManager
        {
            UnitAudioMaterial = Bricks(important),
            AnimationAudioManager = Fights(),
            BgmAudioMaterial = SoundRules.Material(
                AudioType.BGM, [.. Songs.All.Select(song => (new[] { song.Tag }, Music(song.Compose, important)))]),
        });
    }

    private static AudioMaterial Bricks(SoundSource important)
    {
        List<(string[], SEAudioClips)> sounds = [];
        foreach (var (tag, hit, debris) in BrickSounds.Materials)
        {
            sounds.Add(([tag, "Hit"], Varied(hit, HitDecibels, TakesOfABrick)));
            sounds.Add(([tag, "Broken"], Varied(() => [.. hit(), .. debris()], BrokenDecibels, TakesOfABrick)));
        }

        sounds.Add((["Bomb"], Varied(BrickSounds.Bomb, BombDecibels, template: important)));
        return SoundRules.Material(AudioType.SoundEffect, [.. sounds]);
    }

    private static AudioMaterial Fights() => SoundRules.Material(
        AudioType.SoundEffect,
        [.. Fighter(FightSounds.Dog, "PlayerDie"), .. FightSounds.Monsters.SelectMany(monster => Fighter(monster, "Die"))]);

    private static (string[], SEAudioClips)[] Fighter(FightSounds.Cries cries, string deathTag) =>
    [
        ([cries.Tag, "Attack"], Varied(cries.Attack, AttackDecibels)),
        ([cries.Tag, "UnderAttack"], Varied(cries.Hurt, HurtDecibels)),
        ([cries.Tag, deathTag], Varied(cries.Death, DeathDecibels)),
    ];

    private static SEAudioClips Varied(Recipe recipe, float decibels, int takes = 1, SoundSource? template = null) => new()
    {
        audioSelectionList = [.. Enumerable.Range(0, takes).Select(take => Effect.Clip(recipe, decibels, take))],
        pitchRandomnessMinMAX = (0.93f, 1.07f),
        volumeRandomnessMinMAX = (0.85f, 1),
        audioSourceTemplate = template,
    };

    // A piece outlives its scene and gives way only to the next: the world map's starts before the old scene has gone.
    private static BGMAudioClips Music(Func<Song> compose, SoundSource template) => new()
    {
        audioSelectionList = [new SynthClip(() => compose().ToScore())],
        audioSourceTemplate = template,
        isLoop = true,
        isSwitchTransition = true,
        isFadeIn = true,
        fadeInDuration = 1,
        isFadeOut = true,
        fadeOutDuration = 0.7f,
    };
}
