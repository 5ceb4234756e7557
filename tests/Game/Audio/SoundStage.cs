namespace Pickpaw.Tests;

/// <summary>The audio manager and the real mixer on an empty scene. Isolated runs only.</summary>
internal sealed class SoundStage
{
    private readonly SoundRecorder _recorder = new();
    private readonly WindowlessHost _host = new();

    public SoundStage()
    {
        _host.Recorder = _recorder;
        AssetStore.AddScene("Scene/Empty", () => []);
    }

    public List<string> Errors { get; } = LoggedErrors.Collect();

    /// <summary>A clip of one steady value, so that the output tells which clips play and how loudly.</summary>
    public static SoundClip Steady(float level, float seconds = 1) => new SteadyClip(level, seconds);

    public static AudioTaskSequenceHandle Play(AudioPlayWay way, params SEAudioClips[] sets)
    {
        var type = sets is [BGMAudioClips, ..] ? AudioType.BGM : AudioType.SoundEffect;
        var rule = new InteractionFilters(type, includeTags: 1)
        {
            AudioPlayWay = way,
            SeAudioClipseList = [.. sets],
            BGMAudioClipseList = [.. sets.OfType<BGMAudioClips>()],
        };
        return new AudioMaterial { interactionFilterList = [rule] }.PlayAudio(1, AudioInfo.Null);
    }

    public static AudioTaskSequenceHandle Play(SEAudioClips set) => Play(AudioPlayWay.RandomPlay, set);

    public Vector2[] Record(float seconds)
    {
        _host.Run(seconds);
        Assert.Empty(Errors);
        return _recorder.Take();
    }

    /// <summary>Lets time pass and checks the level that comes out at its end.</summary>
    public void Expect(float level, float after, float within = 0.002f) => Assert.Equal(level, Record(after)[^1].X, within);

    public void ChangeScene()
    {
        Scenes.Load("Scene/Empty");
        Record(0.1f);
    }

    /// <summary>Checks that nothing sounds for a while, and that nothing is left in use.</summary>
    public void ExpectSilence()
    {
        Record(0.1f);
        Assert.Equal(0, Record(3).Peak());
        Assert.Empty(SoundSource.Started);
        Assert.Empty(AudioSourceObjectFactory.Inst.InUse);
        Assert.Equal(0, AudioSequenceFactory.Count);
    }

    private sealed class SteadyClip(float level, float seconds) : SoundClip
    {
        public override float Length => seconds;

        public override ISoundStream Open() => new Stream(level, seconds * SampleRate);

        private sealed class Stream(float level, float samplesLeft) : ISoundStream
        {
            public bool Read(Span<Vector2> block, float pitch, bool loops)
            {
                block.Fill(new Vector2(level));
                return loops || (samplesLeft -= block.Length * pitch) > 0;
            }
        }
    }
}
