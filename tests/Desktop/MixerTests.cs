/*
 * Plays steady tones through a SoundStage and measures the mixed samples, so a level can be
 * computed beforehand as clip level times volume. Start puts each source on a scene object of its
 * own and plays it. Each test records in sequence on one stage, and the sources move on with the
 * time recorded.
 */
using static Pickpaw.Tests.SoundStage;

namespace Pickpaw.Tests;

public sealed class MixerTests
{
    [Fact]
    public void A_source_pauses_mutes_and_stops_without_a_click_and_keeps_its_place_while_the_game_is_away() => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        var source = Start(new SoundSource { Clip = Steady(0.8f, seconds: 2), Volume = 0.5f });
        stage.Expect(0.4f, after: 0.5f);

        Action<bool>[] silencers =
            [GameLoop.SetPaused, isOn => (isOn ? source.Pause : (Action)source.Play)(), isOn => source.IsMuted = isOn];
        // Five seconds outlast the two-second clip, so after the first two silencers the tone
        // returns only if its place was kept. Muting gets 0.2 seconds, which leaves enough of the
        // clip to hear.
        foreach (var (silence, seconds) in silencers.Zip([5, 5, 0.2f]))
        {
            silence(true);
            ExpectGlide(0, seconds);
            silence(false);
            ExpectGlide(0.4f, 0.2f);
        }

        source.SceneObject.Destroy();
        ExpectGlide(0, 0.1f);

        void ExpectGlide(float level, float seconds)
        {
            var heard = stage.Record(seconds);
            Assert.Equal(level, heard[^1].X, 0.001f);
            // The lower bound demands that the level moves within the recording. The upper one
            // makes a change of 0.4 take at least 80 samples.
            Assert.InRange(heard.LargestStep(), 1e-5f, 0.005f);
        }
    });

    [Fact]
    public void A_crowd_of_sources_stays_under_the_ceiling_and_never_drives_out_an_important_one() => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        Start(new SoundSource { Clip = Steady(0.1f), Loops = true, Priority = 1 });
        stage.Record(0.1f);
        // Twice as many as there are voices, so some must give way.
        for (var i = 0; i < 2 * Mixer.MostVoices; i++)
            Start(new SoundSource { Clip = Steady(0.5f, seconds: 0.3f) });

        Assert.Equal(Limiter.Ceiling, stage.Record(0.5f).Peak(), 0.001f);
        // The crowd's clips are over after 0.3 seconds, so 0.1 is left only if the important
        // source kept its voice.
        stage.Expect(0.1f, after: 1);
    });

    [Fact]
    public void A_placed_source_is_heard_from_its_side_and_fainter_from_afar() => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        SceneObject.Create("Camera").Add(new Camera());
        var source = Start(new SoundSource { Clip = Steady(0.5f), Loops = true, SpatialBlend = 1, Reach = 10 });

        source.Transform.Position = new Vector3(5, 0, 0);
        var heard = stage.Record(0.1f)[^1];
        Assert.Equal(0.5f, heard.Y, 0.001f);
        Assert.InRange(heard.X, 0.05f, 0.25f);

        // Straight ahead both sides are equal, and 40 units at a reach of 10 leave a quarter of
        // 0.5.
        source.Transform.Position = new Vector3(0, 0, 40);
        stage.Expect(0.125f, after: 0.1f);
    });

    private static SoundSource Start(SoundSource source)
    {
        SceneObject.Create("Source").Add(source).Play();
        return source;
    }
}
