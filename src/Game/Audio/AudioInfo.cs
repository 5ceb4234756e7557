namespace TarnTool.AM;

/// <summary>Where and how a requested sound happens. The velocity is that of a contact, one side against the other.</summary>
public readonly record struct AudioInfo(
    bool Is3dAudio, Vector3 Position, Vector3 Velocity, Vector3 Normal, CollisionType CollisionType)
{
    public static readonly AudioInfo Null = default;

    public AudioInfo(bool is3dAudio) : this(default, CollisionType.Collision, is3dAudio)
    {
    }

    public AudioInfo(Vector3 position, CollisionType collisionType, bool is3dAudio)
        : this(is3dAudio, position, default, default, collisionType)
    {
    }
}

public enum CollisionType
{
    Collision,
    Slide,
    Roll,
}
