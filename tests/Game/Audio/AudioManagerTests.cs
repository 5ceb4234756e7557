/*
 * Plays sounds of a steady level on a SoundStage and judges them by the level of the mix. Levels
 * such as 0.1, 0.2 and 0.4 add up to a different sum for each combination, so one number tells
 * which sounds are heard. The times given to Expect and Record follow on from one another, so each
 * check depends on those before it. The handle that Play returns is used later to stop, start or
 * resume the same request.
 */
using static Pickpaw.Tests.SoundStage;

namespace Pickpaw.Tests;

public sealed class AudioManagerTests
{
    /// <summary>
    /// Without the exact flag one shared bit is enough, with it all bits of the rule must be in the
    /// mask. An empty set is wholly contained in any mask, so an exact rule with no included tags
    /// accepts and one with no excluded tags refuses. The last case shares just the sign bit, which
    /// does not count.
    /// </summary>
    [Theory]
    [InlineData(0b010, 0b011, false, 0, false, true)]
    [InlineData(0b010, 0b011, true, 0, false, false)]
    [InlineData(0b111, 0b011, true, 0, false, true)]
    [InlineData(0b100, 0, true, 0, false, true)]
    [InlineData(0b011, 0b001, false, 0b110, false, false)]
    [InlineData(0b011, 0b001, false, 0b110, true, true)]
    [InlineData(0b001, 0b001, false, 0, true, false)]
    [InlineData(int.MinValue, -1, false, 0, false, false)]
    public void A_rule_accepts_by_its_masks(int mask, int include, bool includeAll, int exclude, bool excludeAll, bool accepts)
    {
        var rule = new InteractionFilters(includeTags: include, excludeTags: exclude);
        (rule.IncludeTagsExact, rule.ExcludeTagsExact) = (includeAll, excludeAll);

        Assert.Equal(accepts, rule.Accepts(mask));
    }

    [Fact]
    public void Only_the_first_rule_plays_and_a_request_that_plays_nothing_leaves_nothing_behind() => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        // The tags fit the first two rules, so a level of 0.1 shows that the second did not play
        // along.
        var material =
            SoundRules.Material(AudioType.SoundEffect, (["A", "B"], Effect(0.1f)), (["A"], Effect(0.2f)), ([], Effect(0.4f)));

        Assert.Equal(2, material.PlayAudio(material.typeTag.GetTag("B", "A", "unknown"), AudioInfo.Null).Id);
        stage.Expect(0.1f, after: 0.5f);
        // Lets the rest of the one-second clip run out, so that the silence checked below is that
        // of the empty requests.
        stage.Record(0.5f);

        Assert.Equal(AudioTaskSequenceHandle.Null, material.PlayAudio(33, AudioInfo.Null));
        Assert.Equal(AudioTaskSequenceHandle.Null, Play(AudioPlayWay.SyncPlay));
        Assert.Equal(AudioTaskSequenceHandle.Null, Play(new SEAudioClips()));
        Assert.Equal(default, new AudioMaterial().PlayAudio(1, AudioInfo.Null));
        stage.ExpectSilence();
    });

    [Fact]
    public void Entries_play_in_turn_or_together_and_the_handle_reaches_the_later_ones() => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        // The second entry starts over each time it ends, so the third is not reached: at 0.5 s
        // the first is heard, at 1.5 s and 3.5 s the second.
        var inTurn = Play(AudioPlayWay.SequentialPlay, Effect(0.1f), Reselecting(Effect(0.2f)), Effect(0.4f));
        stage.Expect(0.1f, after: 0.5f);
        stage.Expect(0.2f, after: 1);
        stage.Expect(0.2f, after: 2);
        AudioManager.Stop(inTurn);
        stage.ExpectSilence();

        var (late, waiting) = (Effect(0.2f, seconds: 2), Effect(0.4f));
        (late.delayPlayTime, waiting.isAutoPlay) = (0.5f, false);
        var together = Play(AudioPlayWay.SyncPlay, Effect(0.1f, seconds: 2), late, waiting);
        stage.Expect(0.1f, after: 0.4f);
        stage.Expect(0.3f, after: 0.2f);
        // The handle of a request that is over must not stop the one playing now.
        AudioManager.Stop(inTurn);
        // Starts the entry that was waiting to be told, and the sum becomes 0.1 + 0.2 + 0.4.
        AudioManager.Play(together);
        stage.Expect(0.7f, after: 0.2f);
        AudioManager.Stop(together);
        stage.ExpectSilence();
    });

    [Fact]
    public void A_sound_that_is_stopped_or_unloaded_starts_nothing_more_and_its_timers_spare_the_next() => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        Play(AudioPlayWay.SequentialPlay, Effect(0.1f), Effect(0.2f));
        Play(Reselecting(Effect(0.4f)));
        stage.ChangeScene();
        stage.ExpectSilence();

        var first = Play(AudioPlayWay.SequentialPlay, Effect(0.1f), Effect(0.2f));
        stage.Record(0.5f);
        AudioManager.Stop(first);
        Play(AudioPlayWay.SyncPlay, Effect(0.2f, seconds: 2), Effect(0.4f, seconds: 2));
        // The stopped clip would have ended half a second into this. Had its timer lived on, it
        // could have cut off a new sound or started the next in its turn, and the sum would not be
        // 0.6.
        stage.Expect(0.6f, after: 1.8f);
        // Two sources have served for everything so far, as those that are done are used again.
        Assert.Equal(2, AudioSourceObjectFactory.Inst.AudioSourceRoot.Transform.Children.Count);
    });

    [Fact]
    public void A_clip_below_pitch_one_is_played_to_its_end() => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        Play(new SEAudioClips { audioSelectionList = [Steady(0.5f)], pitchRandomnessMinMAX = (0.5f, 0.5f) });
        // At half the pitch the one-second clip lasts two seconds. Equal bounds leave nothing to
        // chance.
        stage.Expect(0.5f, after: 1.95f);
        stage.ExpectSilence();
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fade_out_falls_from_the_present_volume_and_is_not_inherited(bool hasCurve) => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        var rising = Music(0.8f, seconds: 60);
        (rising.isFadeIn, rising.fadeInDuration, rising.fadeOutDuration) = (true, 4, 2);
        rising.fadeOutCurve = hasCurve ? rising.fadeOutCurve : null;
        Play(rising);
        // Two of the four seconds of the fade in have passed, so the music stands at half of 0.8.
        stage.Expect(0.4f, after: 2, within: 0.02f);

        var silent = Play(Music(0, seconds: 60));
        // The fade out has to start from the 0.4 reached so far, not from the full 0.8. After 0.1
        // s of its two seconds it is at 0.38.
        Assert.InRange(stage.Record(0.1f).Peak(), 0.38f, 0.41f);
        stage.Expect(0.2f, after: 0.9f, within: 0.02f);
        stage.Record(1.5f);
        AudioManager.Stop(silent);
        stage.ExpectSilence();

        // This takes the source that faded to nothing.
        Play(Music(0.8f));
        Play(Effect(0.1f));
        AudioManager.SetVolume(AudioType.BGM, 0.5f);
        AudioManager.SetVolume(AudioType.SoundEffect, 0);
        // The music's 0.8 is halved to 0.4, and the effect still adds its full 0.1: the volume for
        // effects does not reach one already playing. A lower sum would mean that the fade had
        // stayed on the reused source.
        stage.Expect(0.5f, after: 0.1f);
    });

    [Theory]
    [InlineData("loop", true)]
    [InlineData("loop", false)]
    [InlineData("suite", true)]
    [InlineData("interval", false)]
    [InlineData("layers", false)]
    public void Replaced_music_never_comes_back_over_the_new_piece(string kind, bool fades) => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        // Each old part lasts 4 s, so at 5 s the loop and the suite are in their second round of
        // 0.1, the layers sound together, and the interval is in its gap until 7 s.
        BGMAudioClips[] old = [Music(0.1f, seconds: 4), Music(0.2f, seconds: 4)];
        old[1].delayPlayTime = kind == "interval" ? 3 : 0;
        foreach (var part in old)
            (part.isSwitchTransition, part.isLoop, part.isLoopSelfOrRandomReselect) = (fades, kind is "loop" or "layers", false);
        Play(kind == "layers" ? AudioPlayWay.SyncPlay : AudioPlayWay.SequentialPlay, kind == "suite" ? [old[0], .. old] : old);
        stage.Expect(kind switch { "interval" => 0, "layers" => 0.3f, _ => 0.1f }, after: 5);

        Play(Music(0.4f, seconds: 60));
        // Halfway through its fade the old 0.1 still adds 0.05. Without a fade it is gone at once.
        stage.Expect(fades ? 0.45f : 0.4f, after: 0.5f, within: 0.005f);
        stage.Record(0.6f);
        // Ten seconds are long enough for each old kind to have reached its next part or round, so
        // a single stray sample would show it.
        Assert.All(stage.Record(10).Distinct(), sample => Assert.Equal(0.4f, sample.X, 0.001f));
        Assert.Equal((1, 1), (AudioSourceObjectFactory.Inst.InUse.Count, AudioSequenceFactory.Count));
    });

    [Fact]
    public void Music_ends_with_its_scene_only_if_told_to_and_goes_on_after_a_pause() => Isolated.Run(() =>
    {
        var stage = new SoundStage();
        var local = Music(0.1f, seconds: 60);
        local.isChangeSceneAutoStop = true;
        Play(local);
        stage.ChangeScene();
        stage.ExpectSilence();

        // It reuses the source that the ended piece's queue entry still names.
        var lasting = Play(Music(0.2f, seconds: 60));
        // This music was not told to stop with its scene, so it has to play on through the change.
        stage.ChangeScene();
        stage.Expect(0.2f, after: 2);

        AudioSequenceFactory.GetAudioSequence(lasting)!.Pause();
        stage.Expect(0, after: 0.1f);
        AudioManager.Play(lasting);
        stage.Expect(0.2f, after: 2);
    });

    private static SEAudioClips Effect(float level, float seconds = 1) => new() { audioSelectionList = [Steady(level, seconds)] };

    /// <summary>
    /// Fades out when replaced, unless a test turns the transition off. Ten seconds by default,
    /// against one for an effect.
    /// </summary>
    private static BGMAudioClips Music(float level, float seconds = 10) =>
        new() { audioSelectionList = [Steady(level, seconds)], isSwitchTransition = true, isFadeOut = true };

    /// <summary>
    /// Changes the clips it is given and hands the same object back, so that it can stand inside a
    /// call to Play.
    /// </summary>
    private static SEAudioClips Reselecting(SEAudioClips clips)
    {
        (clips.isLoop, clips.isLoopSelfOrRandomReselect) = (true, false);
        return clips;
    }
}
