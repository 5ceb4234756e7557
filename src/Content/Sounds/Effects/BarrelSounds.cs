using static Pickpaw.Content.BrickSounds;
using static Pickpaw.Content.Partial;

namespace Pickpaw.Content;

/// <summary>What a barrel can meet. Whatever names no sound of its own, the dog included, knocks like wood.</summary>
public enum GroundSound
{
    Wood,
    Grass,
    Path,
    Sand,
}

/// <summary>The sounds of a loose barrel: its own hollow note, and with it the crunch of what it meets.</summary>
public static class BarrelSounds
{
    private const float FastestImpact = 5;
    private const float MovingDecibels = -25;

    private static readonly float[] ImpactDecibels = [-31, -27, -24, -22];
    private static readonly AudioTypeTag Tags = SoundRules.Tags(Enum.GetNames<GroundSound>());
    private static readonly AudioMaterial Barrel = new()
    {
        typeTag = Tags,
        materialTags = MaskOf(GroundSound.Wood),
        fallbackTags = MaskOf(GroundSound.Wood),
        interactionFilterList =
        [
            Against(GroundSound.Wood, hollowness: 1, crunch: Plank(520)),
            Against(GroundSound.Grass, hollowness: 0.6f, crunch: Hiss(650, 0.16f, 0.45f).Swelling(0.01f)),
            Against(GroundSound.Path, hollowness: 0.8f, crunch: Hiss(1500, 0.14f, 0.5f).Fluttering(55)),
            Against(GroundSound.Sand, hollowness: 0.4f, crunch: Hiss(2600, 0.25f, 0.4f).Swelling(0.02f)),
        ],
    };

    /// <summary>For an object with a rigid body and a collider.</summary>
    public static SceneObject WithBarrelSounds(this SceneObject barrel) =>
        barrel.With(new ImpactObject { audioManager = Barrel }, new ColliderTrigger3DAudio(), new SlideAndRollTrigger3D());

    /// <summary>For an object with a terrain: one sound for each of its layers.</summary>
    public static SceneObject WithGroundSounds(this SceneObject ground, params GroundSound[] layers) =>
        ground.With(new ImpactTerrain
        {
            terrain = ground.Require<Terrain>(),
            impactObjects = [.. layers.Select(layer => new AudioMaterial { typeTag = Tags, materialTags = MaskOf(layer) })],
        });

    private static int MaskOf(GroundSound ground) => Tags.NameToTag($"{ground}");

    private static InteractionFilters Against(GroundSound ground, float hollowness, Partial crunch)
    {
        var staves = Sine(165, 0.3f * hollowness, hollowness).Clanging(2.3f, 1.4f, 0.12f);
        var scrape = Hiss(crunch.Pitch, 0.5f, 0.3f).Swelling(0.1f).For(0.3f);
        var rumble = scrape with { Pitch = 180, Level = hollowness / 3 };
        var turns = staves.Repeated(9, 0.13f, rise: 0.99f, swell: 0.85f);
        var clips = new InteractionBase
        {
            audioSelectionMode = AudioSelectionMode.Velocity,
            velocityRangeMinMax = (0, FastestImpact),
            volumeScaleCurve = new Curve((0, 0), (0.1f, 0.3f, Ease.Linear), (1, 1, Ease.Linear)),
            pitchRandomnessMinMAX = (0.92f, 1.08f),

            // The slowest touch, such as settling when the island appears, makes no sound.
            audioSelectionList = [null, .. ImpactDecibels.Select(decibels => Effect.Clip(() => [staves, crunch], decibels))],
            slideAudio = Effect.Clip(() => [scrape.Fluttering(27, 0.5f), rumble], MovingDecibels),
            rollAudio = Effect.Clip(() => [.. turns, scrape.Fluttering(7.7f).For(0.7f)], MovingDecibels),
        };
        return new(AudioType.PhysicsSoundEffect, $"{ground}", MaskOf(ground)) { InteractionBaseList = [clips] };
    }
}
