/*
 * Checks which sound a collision makes, by dropping or pushing a ball and measuring what the mixer
 * puts out. Rules and clips get steady levels of their own, so a measured 0.1, 0.2 or 0.4 names
 * the rule that was chosen. The physical tests make the stage first, then the ground, then the
 * ball, so that recorder and floor are there when the ball arrives.
 */
using static Pickpaw.Tests.SoundStage;

namespace Pickpaw.Tests;

public sealed class CollisionSoundTests
{
    private const int Left = 2;
    private const int Right = 4;
    private const int Unknown = 8;

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(5, 1)]
    [InlineData(6.25f, 1)]
    [InlineData(20, 3)]
    public void The_speed_picks_the_clip(float speed, int index)
    {
        var clips = new InteractionBase { audioSelectionList = [Steady(0), Steady(0), Steady(0), Steady(0)] };

        var config =
            new PlayPhysicsAudio().VelocityPlayAudio(AudioInfo.Null with { Velocity = new(0, speed, 0) }, clips, is3DAudio: true);

        // The four clips are equally silent, so identity and not level tells which index was
        // picked.
        Assert.Same(clips.audioSelectionList[index], config.AudioClip);
    }

    [Fact]
    public void An_impact_sounds_by_what_it_meets_unless_that_outranks_it() => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        var ground = Ground();
        Put(new SceneObject("Plain").At(5, 0, 15).With(new BoxCollider()));
        var outranking = new ImpactObjectSingleMaterial { audioManager = Of(Right), priority = 1 };
        Put(new SceneObject("Loud").At(15, 0, 15).With(new BoxCollider(), outranking));

        (float X, float Z, bool Insists, float Level)[] drops =
            [(5, 5, false, 0.1f), (15, 5, false, 0.2f), (5, 15, false, 0.4f), (15, 15, false, 0), (15, 15, true, 0.2f)];
        // At (5, 15) the box has no material, so the ball falls back to Unknown and 0.4. At (15,
        // 15) the box has priority 1 and mutes the ball, until highPriority brings back 0.2.
        foreach (var (x, z, insists, level) in drops)
        {
            var ball = Ball(new Vector3(x, 1.5f, z), new ColliderTrigger3DAudio { highPriority = insists });
            Assert.Equal(level, stage.Record(1).Peak(), 0.001f);
            ball.Destroy();
            stage.ExpectSilence();
        }

        Assert.Equal(Right, ground.GetAudioMaterial(new Vector3(99, 0, -99)).materialTags);
    });

    [Theory]
    [InlineData(3, SlideOrRollMode.Normal, 0.3f)]
    [InlineData(3, SlideOrRollMode.None, 0.15f)]
    [InlineData(0, SlideOrRollMode.Normal, 0)]
    public void A_lasting_contact_rolls_or_slides(float speed, SlideOrRollMode rollMode, float level) => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        Ground();
        var ball = Ball(new Vector3(3, 0.5f, 4), new SlideAndRollTrigger3D { rollMode = rollMode });
        // A resting contact stays quiet until the first check. The wait stops 0.4 seconds short of
        // it, so the second recorded below runs 0.6 seconds past it.
        Assert.Equal(0, stage.Record(SlideAndRollTrigger3D.SecondsBetweenChecks - 0.4f).Peak());

        ball.Require<RigidBody>().Push(Vector3.UnitZ, speed);
        stage.Expect(level, after: 1);
        // The source has to travel with the ball. With no source started, as silence allows, this
        // passes without comparing anything.
        Assert.All(SoundSource.Started, source => Assert.Equal(ball.Transform.Position.Z, source.Transform.Position.Z, 0.1f));
    });

    private static SceneObject Put(SceneObject made) => SceneObject.Instantiate(() => made);

    private static AudioMaterial Of(int tags) => new() { materialTags = tags };

    // On the right half the last layer lies thinly over the first.
    private static ImpactTerrain Ground()
    {
        // The right half must sound of the last layer although it weighs 0.1 against 0.9.
        float[,,] weights = { { { 1, 0, 0 }, { 0.9f, 0, 0.1f } } };
        var terrain = new Terrain { Size = new(20), Heights = new float[2, 2], LayerWeights = weights };
        var sounds = new ImpactTerrain { terrain = terrain, impactObjects = [Of(Left), Of(Unknown), Of(Right)] };
        Put(new SceneObject("Ground").With(terrain, sounds));
        return sounds;
    }

    private static SceneObject Ball(Vector3 place, PhysicsTriggerBase trigger)
    {
        List<InteractionFilters> rules = [Rule(Left, 0.1f), Rule(Right, 0.2f), Rule(Unknown, 0.4f)];
        var material = new AudioMaterial { fallbackTags = Unknown, interactionFilterList = rules };
        return Put(new SceneObject("Ball").At(place)
            .With(new SphereCollider(), new RigidBody(), new ImpactObject { audioManager = material }, trigger));
    }

    /// <summary>
    /// Roll and slide levels are the same in all rules, so they tell the kind of motion and not the
    /// ground.
    /// </summary>
    private static InteractionFilters Rule(int tags, float level) => new(includeTags: tags)
    {
        InteractionBaseList =
            [new() { audioSelectionList = [Steady(level, 0.2f)], rollAudio = Steady(0.3f), slideAudio = Steady(0.15f) }],
    };
}
