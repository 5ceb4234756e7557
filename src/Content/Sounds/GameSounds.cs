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

    // Made once for the whole run, so that they can be mastered ahead, while the game starts.
    private static readonly Lazy<(string[] Tags, SoundClip[] Takes)[]> BrickTakes = new(() =>
    [
        .. BrickSounds.Materials.SelectMany(sound => new (string[], SoundClip[])[]
        {
            ([sound.Tag, "Hit"], Takes(sound.Hit, HitDecibels, TakesOfABrick)),
            ([sound.Tag, "Broken"], Takes(() => [.. sound.Hit(), .. sound.Debris()], BrokenDecibels, TakesOfABrick)),
        }),
        (["Bomb"], Takes(BrickSounds.Bomb, BombDecibels)),
    ]);

    private static readonly Lazy<(string[] Tags, SoundClip[] Takes)[]> FightTakes = new(() =>
        [.. Fighter(FightSounds.Dog, "PlayerDie"), .. FightSounds.Monsters.SelectMany(monster => Fighter(monster, "Die"))]);

    public static SceneObject Build()
    {
        // Music and the bomb never give way to a heap of breaking bricks.
        var important = new SoundSource { Priority = 1 };
        var templates = new SceneObject("ImportantSource").With(important);
        return new SceneObject("GameAudioManager").Holding(templates).With(new GameAudioManager
        {
            UnitAudioMaterial = Effects(BrickTakes.Value, important),
            AnimationAudioManager = Effects(FightTakes.Value, important),
            BgmAudioMaterial = SoundRules.Material(
                AudioType.BGM, [.. Songs.All.Select(song => (new[] { song.Tag }, Music(song.Compose, important)))]),
        });
    }

    /// <summary>Masters every take on a thread of its own; one played before its turn is only kept in bounds.</summary>
    public static void MasterAhead() => System.Threading.Tasks.Task.Run(() =>
    {
        foreach (var take in BrickTakes.Value.Concat(FightTakes.Value).SelectMany(sound => sound.Takes))
            ((SynthClip)take).Master();
    });

    /// <param name="important">For the bomb alone.</param>
    private static AudioMaterial Effects((string[] Tags, SoundClip[] Takes)[] sounds, SoundSource important) =>
        SoundRules.Material(
            AudioType.SoundEffect,
            [.. sounds.Select(sound => (sound.Tags, Varied(sound.Takes, sound.Tags is ["Bomb"] ? important : null)))]);

    private static (string[], SoundClip[])[] Fighter(FightSounds.Cries cries, string deathTag) =>
    [
        ([cries.Tag, "Attack"], Takes(cries.Attack, AttackDecibels)),
        ([cries.Tag, "UnderAttack"], Takes(cries.Hurt, HurtDecibels)),
        ([cries.Tag, deathTag], Takes(cries.Death, DeathDecibels)),
    ];

    private static SoundClip[] Takes(Recipe recipe, float decibels, int takes = 1) =>
        [.. Enumerable.Range(0, takes).Select(take => Effect.Clip(recipe, decibels, take))];

    private static SEAudioClips Varied(SoundClip[] takes, SoundSource? template) => new()
    {
        audioSelectionList = [.. takes],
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
