/*
 * Renders the game's synthesized sound to samples and measures level, peak and steps between
 * samples, so nothing is played aloud. Songs are checked one by one by tag, while the effects come
 * from the filter lists of the shared Sounds manager. The last two tests check the notation below
 * them: that a note has its pitch, and that a tune's bars are complete.
 */
namespace Pickpaw.Tests;

public sealed class SynthesisTests
{
    private static readonly GameAudioManager Sounds = GameSounds.Build().Require<GameAudioManager>();

    public static TheoryData<string> Pieces => [.. Songs.All.Select(song => song.Tag)];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_keeps_to_a_gentle_level_and_has_neither_a_click_nor_a_gap_at_its_seam(string tag)
    {
        const int Moment = Signal.Second / 50;
        var clip = new SynthClip(Songs.All.Single(song => song.Tag == tag).Compose().ToScore);
        // The sample at which the first round ends and the loop begins again.
        var seam = (int)(clip.Length * Signal.Second);

        // Four seconds past the end leave room for the three-second slice after the seam.
        var heard = clip.Render(clip.Length + 4, loops: true);

        // Adds the music volume in decibels, so the range holds for what a player hears; a volume
        // of 0.5 would take off about 6.
        Assert.InRange(heard.Decibels() + 20 * Math.Log10(GameAudioManager.MusicVolume), -34, -27);
        Assert.InRange(heard.Peak(), 0, 1);
        // The piece's own steps, from 0.2 seconds to 50 samples before the seam, set the measure.
        // A click would be a step over twice as large.
        var usualStep = heard[(seam - 10 * Moment)..(seam - 50)].LargestStep();
        Assert.InRange(heard[(seam - 50)..(seam + 50)].LargestStep(), 0, 2 * usualStep);
        Assert.InRange(heard[(seam - Moment)..(seam + Moment)].Decibels(), heard.Decibels() - 25, 0);
        Assert.Equal(heard[..(3 * Signal.Second)].Decibels(), heard[seam..(seam + 3 * Signal.Second)].Decibels(), 1.5);
    }

    [Fact]
    public void Every_effect_stands_out_from_the_music_and_starts_and_ends_in_silence()
    {
        var rules = Sounds.UnitAudioMaterial.interactionFilterList.Concat(Sounds.AnimationAudioManager.interactionFilterList);
        var effects = from rule in rules from clip in rule.SeAudioClipseList[0].audioSelectionList select (rule.Name, Clip: clip);
        Assert.All(effects, effect =>
        {
            var heard = effect.Clip.Render(effect.Clip.Length);

            Assert.InRange(heard.Decibels(seconds: 0.4f), -28, effect.Name == "Bomb" ? -8 : -15);
            Assert.InRange(heard[..1].Peak(), 0, 0.05f);
            Assert.InRange(heard[^(Signal.Second / 20)..].Peak(), 0, 0.002f);
        });
    }

    [Fact]
    public void Every_take_alone_keeps_3_dB_under_the_limiter_and_is_as_loud_as_written()
    {
        // 3 dB less is a factor of about 0.71.
        var mostPeak = Limiter.Ceiling * MathF.Pow(10, -3 / 20f);
        var rules = Sounds.UnitAudioMaterial.interactionFilterList.Concat(Sounds.AnimationAudioManager.interactionFilterList);
        var takes = rules.SelectMany(rule => rule.SeAudioClipseList[0].audioSelectionList).Cast<SynthClip>().ToList();
        // A list that came out empty would pass the checks below, so the count is fixed and
        // changes with the number of takes.
        Assert.Equal(79, takes.Count);
        Assert.All(takes, take =>
        {
            take.Master();
            // Wrapping the written score in a new clip gives the sound before mastering, to
            // compare with the mastered take.
            var written = new SynthClip(() => take.Written).Render(take.Length + 0.1f);
            var heard = take.Render(take.Length + 0.1f);

            Assert.InRange(heard.Peak(), 0, mostPeak);
            Assert.Equal(written.Decibels(seconds: 0.4f), heard.Decibels(seconds: 0.4f), 0.3);
        });

        // Some blows are written louder than the ceiling; they come out under it all the same.
        Assert.Contains(takes, take => new SynthClip(() => take.Written).Render(take.Length).Peak() > Limiter.Ceiling);
    }

    [Theory]
    [InlineData("A4", 1, 440)]
    [InlineData("C#5", 1, 554)]
    [InlineData("Bb3", 2, 466)]
    public void A_written_note_comes_out_at_its_pitch(string note, float pitch, int hertz)
    {
        var song = new Song(new Tune(Beats: 4, "C", note), tempo: 60, new Room(1, 0))
            .Melody(new Instrument(0.1f, Partial.Sine(1, Partial.Held)));
        var heard = new Vector2[Signal.Second];

        new Performance(song.ToScore()).Read(heard, pitch, loops: false);

        // Counts upward zero crossings in one second, one for each cycle. Bb3 is about 233 Hz, so
        // at pitch 2 it must give about 466.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0), hertz * 0.985, hertz + 1);
    }

    [Fact]
    public void Every_tune_has_a_chord_for_each_bar_and_no_bar_a_word_short()
    {
        // Reflection picks up new tunes by itself, but it needs each public field of Tune to be a
        // static Tune.
        Assert.All(typeof(Tune).GetFields().Select(field => (Tune)field.GetValue(null)!), tune =>
        {
            var bars = Notation.Bars(tune.Melody);
            Assert.Equal(Notation.Bars(tune.Chords).Length, bars.Length);
            // One distinct word count means that all bars are equally long.
            Assert.Single(bars.DistinctBy(bar => bar.Split(' ').Length));
        });
    }
}
