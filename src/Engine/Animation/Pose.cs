/*
 * Stores one float per channel in an inline array indexed by the channel's number, from which the
 * properties compose the move, turn and scale.
 */
using System.Runtime.CompilerServices;

namespace Pickpaw.Engine;

/// <summary>The value of every <see cref="Channel"/> of one part.</summary>
[InlineArray(Channels)]
internal struct Pose
{
    private const int Channels = (int)Channel.Stretch + 1;

    public static readonly Pose Rest = AtRest();

    private float _first;

    public readonly Vector3 Move => new(Of(Channel.X), Of(Channel.Y), Of(Channel.Z));

    public readonly Quaternion Turn => Rotations.Euler(Of(Channel.Pitch), Of(Channel.Yaw), Of(Channel.Roll));

    public readonly Vector3 Scale
    {
        get
        {
            // Stretching keeps the volume: at a stretch of 4 the girth is 0.5, and 4 * 0.5 * 0.5
            // is 1.
            var girth = 1 / MathF.Sqrt(Of(Channel.Stretch));
            return new Vector3(girth, Of(Channel.Stretch) * Of(Channel.Height), girth * Of(Channel.Depth)) * Of(Channel.Size);
        }
    }

    /// <summary>Turns take the short way, so that a finished somersault is not unwound.</summary>
    public static Pose Blend(in Pose from, in Pose to, float share)
    {
        var blend = to;
        for (var i = 0; i < Channels; i++)
        {
            var gap = from[i] - to[i];
            var isTurn = (Channel)i is Channel.Pitch or Channel.Yaw or Channel.Roll;
            // From 350 to 0 degrees the gap of 350 becomes -10, so a share of 0 gives -10, which
            // looks the same as 350.
            blend[i] += (isTurn ? MathF.IEEERemainder(gap, 360) : gap) * (1 - share);
        }

        return blend;
    }

    private static Pose AtRest()
    {
        var pose = new Pose();
        // Channels from Size on are factors and rest at 1; those before it stay 0.
        pose[(int)Channel.Size..].Fill(1);
        return pose;
    }

    private readonly float Of(Channel channel) => this[(int)channel];
}
