/*
 * Checks rays, rigid bodies, triggers and the capsule mover against small worlds built for each
 * test. Land makes the terrain and Stage's Put and Block add the rest. Walker is both the mover's
 * controller and the handle by which a test steers it: Walk stores an input and plays frames,
 * during which the mover asks for rotation and velocity. Witness notes the collision and trigger
 * callbacks of the object it sits on, to be read after playing.
 */
using static Pickpaw.Tests.Stage;

namespace Pickpaw.Tests;

public class PhysicsTests
{
    [Fact]
    public void Rays_find_colliders_where_they_are_now_and_heed_layers() => Isolated.Run(() =>
    {
        // The floor's top is at y = 0 and the brick's at y = 1, the heights that the rays below
        // must report.
        var floor = Put(Block(new Vector3(0, -0.5f, 0), new Vector3(50, 1, 50)).OnLayer(Layer.Floor));
        var brick = Block(new Vector3(0, 0.5f, 0), Vector3.One);
        var holder = Put(new SceneObject("Holder").Holding(brick));
        // Hangs in the path of the rays at x = 0, which must pass through a trigger.
        Put(new SceneObject("Zone").At(0, 5, 0).With(new SphereCollider { IsTrigger = true }));

        Assert.Equal((brick, 1), Below(0, LayerMask.All));
        Assert.Equal((floor, 0), Below(0, LayerMask.Of(Layer.Floor)));
        // No frame runs between a move and the next ray, so the query itself has to take in the
        // new pose.
        holder.At(3, 0, 0);
        Assert.Equal((floor, 0), Below(0, LayerMask.All));
        // Scaling by 2 also lifts the brick's middle to y = 1: it now reaches from x = 5 to 7 and
        // up to y = 2, so a ray at 6.9 hits only if the scale counts.
        holder.At(6, 0, 0).Scaled(2);
        Assert.Equal((brick, 2), Below(6.9f, LayerMask.All));
        holder.SetActive(false);
        Assert.Equal((floor, 0), Below(6, LayerMask.All));
        holder.SetActive(true);
        Assert.Equal((brick, 2), Below(6, LayerMask.All));
        brick.Destroy();
        // Destruction takes effect at the end of a frame, so one must pass first.
        Play(Frame);
        Assert.Equal((null, 0), Below(6, LayerMask.AllBut(Layer.Floor)));

        static (SceneObject?, float) Below(float x, LayerMask layers) =>
            Physics.Raycast(new Ray(new Vector3(x, 20, 0), -Vector3.UnitY), layers, out var hit)
                ? (hit.Collider.SceneObject, MathF.Round(hit.Point.Y, 2))
                : (null, 0);
    });

    [Fact]
    public void A_falling_ball_reports_one_impact_with_its_point_normal_and_speed() => Isolated.Run(() =>
    {
        var ground = Land((_, _) => 0);
        var witness = new Witness();
        var ball = Put(new SceneObject("Ball").At(2.3f, 2.5f, 1.6f).With(new RigidBody(), new SphereCollider(), witness));
        Play(3);

        var (contact, velocity) = Assert.Single(witness.Impacts);
        Assert.Same(ground, contact.Other);
        AssertNear(new Vector3(2.3f, 0, 1.6f), contact.Point, 0.15f);
        AssertNear(Vector3.UnitY, contact.Normal);
        // Positive although the ball falls: the velocity is that of the other body relative to
        // this one. The ball drops 2 units before it touches, which at a gravity of 9.81 gives
        // about 6.26.
        Assert.InRange(velocity.Y, 5, 6.3f);
        // Resting contact goes on being reported as a stay, and must not count as a second impact.
        Assert.True(witness.Stays > 50);
        AssertNear(new Vector3(2.3f, 0.5f, 1.6f), ball.Transform.Position, 0.1f);
    });

    [Fact]
    public void The_mover_surfaces_keeps_its_feet_on_hills_and_stands_still_on_a_slope() => Isolated.Run(() =>
    {
        Land((x, z) => MathF.Sin(x / 2) * 1.4f + MathF.Sin(z) * 0.2f);
        // The ground here is at about y = 0.3, so the walker starts buried and has half a second
        // to come up.
        var walker = Walker.At(new Vector3(0.3f, -2, 0.6f));
        walker.Walk(default, 0.5f);
        walker.Walk(new Vector3(1, 0, 0.3f), 1.4f, () => Assert.True(walker.Mover.Ground.IsStable));
        walker.Walk(default, 1);
        var rest = walker.Transform.Position;
        Assert.InRange(rest.X, 11, 14);
        // The bounds leave room for the ripple along z, up to 0.2 either way, which the subtracted
        // height omits.
        Assert.InRange(rest.Y - MathF.Sin(rest.X / 2) * 1.4f, -0.25f, 0.4f);
        walker.Walk(default, 3);
        AssertNear(rest, walker.Transform.Position, 0.001f);
    });

    [Fact]
    public void The_mover_steps_over_a_kerb_but_climbs_no_cliff() => Isolated.Run(() =>
    {
        // Level as far as x = 8, then rising 2 for each unit, about 63 degrees.
        Land((x, _) => MathF.Max(0, x - 8) * 2);
        // The kerb's middle is at ground height, so just 0.1 of it stands out.
        Put(Block(new Vector3(3, 0, 0), new Vector3(1, 0.2f, 30)));
        var walker = Walker.At(default);
        walker.Walk(Vector3.UnitX, 4);
        // A capsule of radius 0.4 on level ground touches that slope when its middle is about 0.25
        // short of x = 8.
        AssertNear(new Vector3(7.75f, 0, 0), walker.Transform.Position, 0.1f);
    });

    [Theory]
    [InlineData(90)]
    [InlineData(25)]
    public void The_mover_slides_along_thin_walls_into_a_corner_and_walks_out_again(float degrees) => Isolated.Run(() =>
    {
        Land((_, _) => 0);
        var corner = new Vector3(12, 0, 1);
        Put(Block(corner, new Vector3(40, 4, 0.05f)));
        Put(Block(corner, new Vector3(40, 4, 0.05f)).Turned(y: -degrees));
        var walker = Walker.At(default);
        // Over 33 units a second against walls 0.05 thick: a mover that tested only where it ends
        // up could pass through them.
        walker.Walk(new Vector3(1, 0, 0.5f) * 3, 2);
        // 0.435 is the radius of 0.4 and half a wall, 0.025, with 0.01 to spare. The sharper the
        // corner, the farther from its tip the capsule stops: 0.435 at 90 degrees but about 1.96
        // at 25.
        var depth = 0.435f / MathF.Tan(degrees / 2 * Scalar.DegreesToRadians);
        var stuck = walker.Transform.Position;
        AssertNear(corner - new Vector3(depth, 0, 0.435f), stuck, 0.2f);
        walker.Walk(new Vector3(1, 0, 0.5f) * 3, 1, () => AssertNear(stuck, walker.Transform.Position, 0.05f));
        walker.Walk(-Vector3.UnitX, 0.5f);
        Assert.True(walker.Transform.Position.X < stuck.X - 3);
    });

    [Fact]
    public void The_mover_is_announced_by_zones_and_shoves_a_barrel() => Isolated.Run(() =>
    {
        Land((_, _) => 0);
        var (zone, barrel) = (new Witness(), new Witness());
        Put(new SceneObject("Zone").At(2, 0, 0).With(new SphereCollider { IsTrigger = true }, zone));
        Put(new SceneObject("Barrel").At(5, 0, 0)
            .With(new CylinderCollider { Center = Vector3.UnitY / 2 }, new RigidBody(), barrel));
        var walker = Walker.At(default);
        walker.Walk(Vector3.UnitX / 2, 1.6f);

        Assert.Equal(["Walker came", "Walker left"], zone.Visits);
        Assert.InRange(barrel.Transform.Position.X, 6, 10);
        // The barrel also records its contact with the ground, so the walker's has to be picked
        // out.
        var shove = barrel.Impacts.First(impact => impact.Contact.Other.SceneObject == walker.SceneObject);
        AssertNear(Vector3.UnitX, shove.Contact.Normal, 0.1f);
        // Half input means 5 units a second, the walker's speed against a barrel at rest; the
        // normal points from the walker to the barrel.
        AssertNear(Vector3.UnitX * 5, shove.Velocity, 0.2f);

        // Puts the walker back inside the zone, which must announce it a third time. What is left
        // of its speed may carry it on a little, but not back to where it was.
        walker.Mover.SetPosition(new Vector3(2, 0, 0));
        walker.Walk(default, 0.1f, () => Assert.InRange(walker.Transform.Position.X, 2, 2.4f));
        Assert.Equal(3, zone.Visits.Count);
    });

    [Fact]
    public void A_still_world_allocates_nothing() => Isolated.Run(() =>
    {
        Land((_, _) => 0);
        for (var i = 0; i < 60 * 60; i++)
            Put(Block(new Vector3(5 + i % 60, 0.5f, i / 60), Vector3.One));
        // Walker and zone share the origin and the crate rests on the land, so an overlap and a
        // contact last through the measured time.
        Put(new SceneObject("Zone").With(new SphereCollider { IsTrigger = true }, new Witness()));
        Put(new SceneObject("Crate").At(-3, 0.5f, 0).With(new BoxCollider(), new RigidBody(), new Witness()));
        // Four seconds let things settle, so that allocations made at the start are not counted.
        Walker.At(default).Walk(default, 4);
        Assert.Equal(0, BytesAllocatedIn(2));
    });

    /// <summary>
    /// Samples the height at whole units from -20 to 20, with z as the first index. The object is
    /// moved by -20 on both axes so that the function's x and z are world positions.
    /// </summary>
    private static Terrain Land(Func<float, float, float> height)
    {
        const int Half = 20;
        var heights = new float[2 * Half + 1, 2 * Half + 1];
        for (var z = -Half; z <= Half; z++)
        {
            for (var x = -Half; x <= Half; x++)
                heights[z + Half, x + Half] = height(x, z);
        }

        var terrain = new Terrain { Size = new Vector2(2 * Half), Heights = heights, LayerWeights = new float[1, 1, 1] };
        Put(new SceneObject("Land").At(-Half, 0, -Half).With(terrain));
        return terrain;
    }

    private sealed class Walker : Component, IMoverController
    {
        private Vector3 _input;

        public CapsuleMover Mover { get; } = new();

        public static Walker At(Vector3 position)
        {
            var walker = new Walker();
            walker.Mover.Controller = walker;
            var capsule = new CapsuleCollider { Radius = 0.4f, Height = 1.4f, Center = new Vector3(0, 0.7f, 0) };
            Put(new SceneObject("Walker").At(position).With(capsule, walker.Mover, walker));
            return walker;
        }

        public void Walk(Vector3 input, float seconds, Action? afterEachFrame = null)
        {
            _input = input;
            Play(seconds, afterEachFrame);
        }

        public void UpdateRotation(ref Quaternion rotation, float deltaTime) => rotation = Rotations.Look(_input);

        /// <summary>
        /// On stable ground each call closes a quarter of the gap to the wanted speed, 10 for an
        /// input of length 1: from rest 2.5, then 4.4. Following the ground's tangent keeps slopes
        /// from slowing it. In the air the input is ignored and it falls.
        /// </summary>
        public void UpdateVelocity(ref Vector3 velocity, float deltaTime) => velocity = Mover.Ground.IsStable
            ? Vector3.Lerp(velocity, Mover.TangentTo(_input, Mover.Ground.Normal) * _input.Length() * 10, 0.25f)
            : velocity - Vector3.UnitY * 30 * deltaTime;
    }

    private sealed class Witness : Component, ICollisionListener, ITriggerListener
    {
        public List<(Contact Contact, Vector3 Velocity)> Impacts { get; } = [];

        public List<string> Visits { get; } = [];

        public int Stays { get; private set; }

        public void OnCollisionEnter(Collision collision) => Impacts.Add((collision.Contacts[0], collision.RelativeVelocity));

        public void OnCollisionStay(Collision collision) => Stays++;

        public void OnTriggerEnter(Collider other) => Visits.Add($"{other.SceneObject} came");

        public void OnTriggerExit(Collider other) => Visits.Add($"{other.SceneObject} left");
    }
}
