/*
 * Sounds one strand of one note, adding a short step of samples at a time to a stereo buffer.
 * AddTo moves the age on, works out one pitch for the whole step, lets the writer for the waveform
 * fill a scratch buffer, and mixes that in under a ramped envelope. Phases, filters, noise and
 * envelope carry over between calls, so steps must come in order and on the same stored value:
 * this is a mutable struct, and calling a copy would leave the stored one behind.
 */
namespace Pickpaw.Content;

/// <summary>A note while it sounds.</summary>
internal struct Oscillator(Note note, int seed)
{
    private const int SineSteps = 4096;

    // In turns of the wave per sample; anything higher would fold back as a false tone.
    private const float HighestFrequency = 0.4f;

    // These give a filtered saw and square about the power of a sine.
    private const float SawLevel = 1.2f;
    private const float SquareLevel = 0.7f;

    /// <summary>
    /// The extra entry at the end lets Sin read index + 1 from the last step without wrapping.
    /// </summary>
    private static readonly float[] Sines =
        [.. Enumerable.Range(0, SineSteps + 1).Select(i => MathF.Sin(MathF.Tau * i / SineSteps))];

    private readonly Partial _partial = note.Partial;
    /// <summary>
    /// The squares of the two sides sum to the same at any pan, so panning keeps the power. Pan
    /// must stay within -1 and 1, or a root turns into NaN.
    /// </summary>
    private readonly Vector2 _gain =
        new Vector2(MathF.Sqrt(1 - note.Pan), MathF.Sqrt(1 + note.Pan)) * note.Gain * note.Partial.Level;
    private float _age;
    private float _envelope;
    private float _phase;
    private float _modulatorPhase;
    /// <summary>
    /// The multiplier is odd, so different seeds start the noise at different places.
    /// </summary>
    private uint _noise = (uint)seed * 2654435761;
    private Filter _filter;
    private Filter _secondFilter;

    /// <summary>Adds a few samples. False once the note has died away.</summary>
    public bool AddTo(Span<Vector2> step, float secondsPerSample)
    {
        _age += secondsPerSample * step.Length;
        var vibrato = 1 + _partial.Vibrato.Depth * Sin(_partial.Vibrato.Rate * _age);
        var hertz = note.Frequency * _partial.Pitch * Slide(_partial.Glide.Ratio, _partial.Glide.Seconds) * vibrato;
        var frequency = MathF.Min(hertz * secondsPerSample, HighestFrequency);

        // This lives on the stack, so steps must stay small.
        Span<float> wave = stackalloc float[step.Length];
        if (_partial.Waveform == Waveform.Sine)
            WriteSine(wave, frequency);
        else if (_partial.Waveform == Waveform.Noise)
            WriteNoise(wave, frequency);
        else
            WriteBuzz(wave, frequency, secondsPerSample);

        // Song.Strike has already added the delay to the note's start, so it is taken off the
        // strand's end here.
        var isOver = _age >= MathF.Min(_partial.End - _partial.Delay, note.Hold + note.Release);
        var reached = isOver ? 0 : Envelope();
        // The gain moves in a line to the new envelope, which avoids clicks. From 0.2 to 0.6 over
        // four samples it takes 0.3, 0.4, 0.5 and 0.6; on the last step it runs down to zero.
        var (gain, slope) = (_gain * _envelope, _gain * (reached - _envelope) / step.Length);
        for (var i = 0; i < step.Length; i++)
            step[i] += wave[i] * (gain += slope);
        _envelope = reached;
        return !isOver;
    }

    private static float Sin(float turns)
    {
        // Floor also brings negative turns into range, which modulation can produce: -0.25 becomes
        // 0.75. A tiny negative may round up to a full turn, hence the limit on the index.
        var place = (turns - MathF.Floor(turns)) * SineSteps;
        var index = Math.Min((int)place, SineSteps - 1);
        return float.Lerp(Sines[index], Sines[index + 1], place - index);
    }

    // The jump is rounded off over two samples, which keeps its highest overtones from folding back.
    private static float SawAt(float phase, float frequency)
    {
        var after = MathF.Max(1 - phase / frequency, 0);
        var before = MathF.Max(1 - (1 - phase) / frequency, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>
    /// Takes off all whole turns, since a modulator can advance by more than one per sample.
    /// </summary>
    private static float Wrap(float phase) => phase >= 1 ? phase - (int)phase : phase;

    private readonly float Envelope()
    {
        // Decay and release add up in the exponent, so a note let go keeps decaying and fades from
        // wherever it had got to.
        var decayed = MathF.Max(_age - _partial.Attack - _partial.Plateau, 0) / _partial.Decay;
        var released = _age > note.Hold ? (_age - note.Hold) / note.Release : 0;
        var tremolo = 1 - _partial.Tremolo.Depth * (1 - Sin(_partial.Tremolo.Rate * _age)) / 2;
        return Scalar.SmoothStep(_age / _partial.Attack) * MathF.Exp(-Partial.FallPerDecay * (decayed + released)) * tremolo;
    }

    /// <summary>
    /// Moves by equal intervals in equal times, then stays: a glide from 150 to 95 hertz passes 119
    /// halfway.
    /// </summary>
    private readonly float Slide(float ratio, float seconds) => ratio == 1 ? 1 : MathF.Pow(ratio, MathF.Min(_age / seconds, 1));

    private void WriteSine(Span<float> wave, float frequency)
    {
        var (ratio, depth, decay) = _partial.Modulator;
        // Depth is in radians and bend in turns. It fades on its own decay, so the tone starts
        // bright and grows purer.
        var bend = depth == 0 ? 0 : depth / MathF.Tau * MathF.Exp(-Partial.FallPerDecay * _age / decay);
        foreach (ref var sample in wave)
        {
            sample = Sin(bend == 0 ? _phase : _phase + bend * Sin(_modulatorPhase));
            _phase = Wrap(_phase + frequency);
            _modulatorPhase = Wrap(_modulatorPhase + frequency * ratio);
        }
    }

    private void WriteNoise(Span<float> wave, float frequency)
    {
        _filter.Tune(frequency, _partial.Resonance);
        _secondFilter.Tune(MathF.Min(frequency * 2, HighestFrequency), 0.7f);

        // A narrow band holds little of the noise; this brings it to about the power of a sine.
        var level = 0.8f / MathF.Sqrt(frequency * _partial.Resonance);
        foreach (ref var sample in wave)
        {
            // The product is meant to wrap around; read as a signed number it gives noise on both
            // sides of zero.
            _noise = _noise * 1664525 + 1013904223;
            sample = _secondFilter.Pass(_filter.Pass((int)_noise * level / int.MaxValue).Band).Low;
        }
    }

    private void WriteBuzz(Span<float> wave, float frequency, float secondsPerSample)
    {
        var (from, to, seconds) = _partial.Cutoff;
        _filter.Tune(MathF.Min(from * Slide(to / from, seconds) * secondsPerSample, HighestFrequency), _partial.Resonance);
        var isSquare = _partial.Waveform == Waveform.Square;
        var level = (isSquare ? SquareLevel : SawLevel) / MathF.Cbrt(_partial.Resonance);
        foreach (ref var sample in wave)
        {
            // Subtracting a saw half a turn away cancels the ramps and leaves a square: at phase
            // 0.25, -0.5 less 0.5 is -1, and at 0.75 it is 1.
            var opposite = isSquare ? SawAt(Wrap(_phase + 0.5f), frequency) : 0;
            sample = _filter.Pass((SawAt(_phase, frequency) - opposite) * level).Low;
            _phase = Wrap(_phase + frequency);
        }
    }
}
