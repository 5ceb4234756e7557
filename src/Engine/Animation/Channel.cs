namespace Pickpaw.Engine;

/// <summary>
/// One animated number of a part, as a change from its rest pose: moves in units, turns in degrees, sizes as factors.
/// </summary>
public enum Channel
{
    X,
    Y,
    Z,

    /// <summary>About x; positive nods forward.</summary>
    Pitch,

    /// <summary>About y; positive looks right.</summary>
    Yaw,

    /// <summary>About z; positive leans left.</summary>
    Roll,

    Size,

    /// <summary>The height alone.</summary>
    Height,

    /// <summary>The length along z alone.</summary>
    Depth,

    /// <summary>The height, with the girth changing the other way so that the volume stays: below 1 is a squash.</summary>
    Stretch,
}
