namespace Pickpaw.Engine;

/// <summary>Plays a clip, everywhere alike or from its object's place as the main camera hears it.</summary>
public sealed class SoundSource : Component
{
    // A sound straight to one side still reaches the other ear.
    private const float WidestPan = 0.7f;

    private static readonly List<SoundSource> StartedList = [];
    private static long _plays;

    /// <summary>The sources between a <see cref="Play"/> and its <see cref="Stop"/>, in the order they began.</summary>
    public static IReadOnlyList<SoundSource> Started => StartedList;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>How much the source's place matters, from 0 (not at all) to 1.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to this distance the source has its full volume; at twice the distance it has half.</summary>
    public float Reach { get; set; } = 25;

    /// <summary>When too many sources play at once, those of the lowest priority give way.</summary>
    public int Priority { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Tells one playing from another: it rises with every start of any source, and is 0 while stopped.</summary>
    public long PlayNumber { get; private set; }

    /// <summary>The volume in the left ear (x) and the right ear (y).</summary>
    public Vector2 Gain => IsMuted ? default : Scalar.Clamp01(Volume) * Vector2.Lerp(Vector2.One, Placement(), SpatialBlend);

    /// <summary>Goes on after a pause, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            IsPaused = false;
            return;
        }

        Stop();
        if (Clip is null || !IsRunning)
            return;
        PlayNumber = ++_plays;
        StartedList.Add(this);
    }

    public void Pause() => IsPaused = PlayNumber != 0;

    public void Stop()
    {
        StartedList.Remove(this);
        PlayNumber = 0;
        IsPaused = false;
    }

    /// <summary>A stopped source with the same settings, for another object.</summary>
    public SoundSource Copy() => new()
    {
        Clip = Clip,
        Volume = Volume,
        Pitch = Pitch,
        Loops = Loops,
        IsMuted = IsMuted,
        SpatialBlend = SpatialBlend,
        Reach = Reach,
        Priority = Priority,
    };

    protected override void OnDisable() => Stop();

    private Vector2 Placement()
    {
        if (SpatialBlend == 0 || Camera.Main?.Transform is not { } listener)
            return Vector2.One;

        var offset = Transform.Position - listener.Position;
        var pan = Vector3.Dot(offset.Normalized(), listener.Right) * WidestPan;
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * Reach / MathF.Max(offset.Length(), Reach);
    }
}
