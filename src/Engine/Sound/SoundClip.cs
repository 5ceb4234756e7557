namespace Pickpaw.Engine;

/// <summary>A sound or a piece of music that sources can play, any number at once.</summary>
public abstract class SoundClip
{
    public const int SampleRate = 48_000;

    /// <summary>In seconds, at pitch 1.</summary>
    public abstract float Length { get; }

    /// <summary>Begins one playing of the clip. The mixer calls this, and reads the stream, on its own thread.</summary>
    public abstract ISoundStream Open();
}

/// <summary>One playing of a clip.</summary>
public interface ISoundStream
{
    /// <summary>Adds the next samples (x left, y right) to a silent block. False once the clip is over.</summary>
    /// <param name="pitch">How much faster and higher than written the clip runs.</param>
    bool Read(Span<Vector2> block, float pitch, bool loops);
}
