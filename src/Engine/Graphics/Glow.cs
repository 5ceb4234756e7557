namespace Pickpaw.Engine;

/// <summary>A soft halo that always faces the camera and adds its light to what is behind it: lanterns, lava, magic.</summary>
public sealed class Glow : Renderer
{
    public Glow() => Material.IsAdditive = true;

    /// <summary>A white halo of radius 1 that faces -z; particles use it too.</summary>
    public static Mesh Halo { get; } = Shapes.SoftDisc(1, Color.White).Turned(x: -90).ToMesh();

    /// <summary>The alpha is the strength.</summary>
    public Color Color { get; set; } = new(1, 0.8f, 0.4f, 0.6f);

    public float Radius { get; set; } = 1;

    /// <summary>How much of its radius the halo floats towards the camera, to stay clear of what gives the light.</summary>
    public float Lift { get; set; } = 0.5f;

    /// <summary>How much the size wavers, like a flame's.</summary>
    public float Flicker { get; set; }

    internal override void Submit(DrawList list)
    {
        var position = Transform.Position;
        var waver = Flicker == 0 ? 0 : Flicker * (Noise.Perlin(Clock.Time * 6, position.X + position.Z + 0.5f) * 2 - 1);
        var radius = Radius * Math.Abs(Transform.Scale.X) * (1 + waver);
        list.Add(Halo, list.Facing(position + list.TowardsEye(position) * radius * Lift, radius), Material, Color);
    }
}
