namespace Pickpaw.Content;

/// <summary>An ellipsoid, the stuff of heads and bodies, onto which faces, spots and spikes can be put.</summary>
internal readonly record struct Egg(Vector3 Centre, Vector3 Radii)
{
    /// <summary>An egg on the model's middle line.</summary>
    public Egg(float y, float z, Vector3 radii) : this(new Vector3(0, y, z), radii)
    {
    }

    public Shape Solid(int sides = 20) => Shapes.Ellipsoid(Radii.X, Radii.Y, Radii.Z, sides).At(Centre);

    public Shape Painted(Color color, int sides = 20) => Solid(sides).Painted(color);

    /// <summary>Wraps a drawing that looks along +z onto the surface, some degrees up from the front and to the right.</summary>
    public Shape Wearing(Shape drawing, float up = 0, float around = 0)
    {
        var (egg, turn) = (this, Rotations.Euler(-up, around, 0));
        var reach = new Vector2((turn.Turn(Vector3.UnitX) * Radii).Length(), (turn.Turn(Vector3.UnitY) * Radii).Length());
        return drawing.Warped(point =>
        {
            var angles = point.XY() / reach;
            var direction = turn.Turn(Quaternion.CreateFromYawPitchRoll(angles.X, -angles.Y, 0).Turn(Vector3.UnitZ));
            return egg.PointAt(direction) + egg.NormalAt(direction) * point.Z;
        });
    }

    /// <summary>Stands an upright shape on the surface, pointing outwards.</summary>
    public Shape Sprouting(Shape shape, float up, float around = 0)
    {
        var direction = Rotations.Euler(-up, around, 0).Turn(Vector3.UnitZ);
        return shape.Pointing(NormalAt(direction)).At(PointAt(direction * 0.96f));
    }

    /// <summary>The same shape at several places, each given as degrees up and around.</summary>
    public Shape Sprouting(Shape shape, params (float Up, float Around)[] places)
    {
        var egg = this;
        return Shapes.Group(places.Select(place => egg.Sprouting(shape, place.Up, place.Around)));
    }

    /// <inheritdoc cref="Sprouting(Shape, ValueTuple{float, float}[])"/>
    public Shape Wearing(Shape drawing, params (float Up, float Around)[] places)
    {
        var egg = this;
        return Shapes.Group(places.Select(place => egg.Wearing(drawing, place.Up, place.Around)));
    }

    private Vector3 PointAt(Vector3 direction) => Centre + direction * Radii;

    private Vector3 NormalAt(Vector3 direction) => Vector3.Normalize(direction / Radii);
}
