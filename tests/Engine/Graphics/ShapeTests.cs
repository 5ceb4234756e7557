/*
 * Checks the meshes that the shape builders make, by volume, normals and repeatability. A table
 * pairs named shapes with the volume expected of them, and its keys feed the theory, so a new
 * entry is tested without further code. Rocks get a test of their own because they are built from
 * a seed.
 */
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Tests;

public class ShapeTests
{
    /// <summary>
    /// Counter-clockwise, with a notch down to (1, 1) that takes 1 from the 2 by 2 square. The area
    /// of 3 is also the volume when extruded by 1.
    /// </summary>
    private static readonly Vector2[] Notched = [new(0, 0), new(2, 0), new(2, 2), new(1, 1), new(0, 2)];

    /// <summary>
    /// Volumes are worked out by hand: the capsule of radius 1 and height 4 is a cylinder of 2π and
    /// a ball of 4π/3, about 10.47.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, bevel: 0), 6),
        ["bevelled box"] = (Box(1, 1, 1), 0.92f),
        ["rounded box"] = (RoundedBox(2, 2, 2, radius: 1, steps: 8), 4.19f),
        ["ellipsoid"] = (Ellipsoid(1, 2, 1, sides: 32), 8.38f),
        ["dome"] = (Dome(1, sides: 32), 2.09f),
        ["capsule"] = (Capsule(1, 4, sides: 32), 10.47f),
        ["limb pointing down"] = (Limb(new(0, 2, 0), default, 1, sides: 32), 10.47f),
        ["cylinder"] = (Cylinder(1, 2, sides: 32), 6.28f),
        ["pyramid"] = (Cone(1, 3, sides: 4), 2),
        ["torus"] = (Torus(2, 0.5f, sides: 32, tubeSides: 32), 9.87f),
        ["rock"] = (Rock(1, seed: 5, roughness: 0.02f), 2.54f),
        ["tube along x"] = (Tube([default, new(10, 0, 0)], 0.5f, sides: 32), 8),
        ["notched outline"] = (Extrude(Notched, 1), 3),
        ["clockwise outline"] = (Extrude(Notched.Reverse(), 1), 3),
        ["star"] = (Star(1, 3, points: 4, waist: 0.5f), 1.41f),
        ["mirrored pair"] = (Box(1, 1, 1, bevel: 0).Turned(10, 20, 30).At(2, 0, 0).Mirrored(), 2),
        ["tapered"] = (Box(1, 3, 1, bevel: 0).Tapered(0.5f), 1.75f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a triangle wound the wrong way changes the volume, the more so far from the origin.
    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Solids[name].Shape.At(7, 11, 13).ToMesh();
        // Sums the signed tetrahedra between the origin and each triangle; on a closed,
        // outward-facing mesh the parts outside the solid cancel.
        var volume = mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.03f);

        List<Vertex> vertices = [];
        // Painting serves only to get at the vertices; the colour goes back unchanged.
        Solids[name].Shape.Painted(vertex =>
        {
            vertices.Add(vertex);
            return vertex.Color;
        });
        Assert.All(vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    [Fact]
    public void A_rock_depends_on_its_seed_alone()
    {
        Assert.Equal(Rock(1, seed: 4).ToMesh().Positions, Rock(1, seed: 4).ToMesh().Positions);
        Assert.NotEqual(Rock(1, seed: 4).ToMesh().Positions, Rock(1, seed: 5).ToMesh().Positions);
    }
}
