/*
 * Sets up small scenes, renders them without a window and reads single pixels back. Start makes
 * the host and a camera, Show puts a mesh into the scene, and AssertColor turns a place in the
 * scene into a pixel and compares its colour. Positions are given as x and z, with y as the height
 * towards the camera, so a larger y lies in front. Other tests count draw calls, held resources or
 * allocated bytes instead. The host must exist before anything is shown, and its picture is taken
 * once the scene is complete.
 */
using SkiaSharp;
using static Pickpaw.Engine.Shapes;

namespace Pickpaw.Tests;

/// <summary>Pictures from the real renderer. The camera looks straight down on 9 by 16 units.</summary>
public class RenderingTests
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Things_appear_where_the_camera_says_and_in_depth_order(bool multisamples) => Isolated.Run(() =>
    {
        using var host = Start(multisamples);
        Camera.Main!.Background = new Background(Color.White, Color.Black);
        // Red lies one unit above green, so it must win although it was added first.
        Show(Tile(Color.Red), 2, 1, 5);
        Show(Tile(Green), 2, 0, 5);
        // A negative scale turns the triangles' winding round, and the tile must be drawn all the
        // same.
        Show(Tile(Green), -2, 0, 5).Transform.LocalScale = new Vector3(-1, 1, 1);
        // The main camera leaves this layer out, so the background is expected here.
        Show(Tile(Green), 0, 0, 0).SceneObject.Layer = Layer.TextureRender;
        // Added from front to back, though blending needs the reverse. Over green, half blue gives
        // (0, 0.5, 0.5), and half red over that gives (0.5, 0.25, 0.25).
        Show(Tile(Color.Red.WithAlpha(0.5f)), 2, 2, -5);
        Show(Tile(Blue.WithAlpha(0.5f)), 2, 1, -5);
        Show(Tile(Green), 2, 0, -5);
        Show(Tile(Blue), -2, 0, -5);
        Show(Tile(Color.Red), -2, 1, -5).Material.IsAdditive = true;

        using var picture = host.TakePicture();
        AssertColor(Color.Red, picture, 2, 5);
        AssertColor(Green, picture, -2, 5);
        AssertColor(new Color(0.5f, 0.5f, 0.5f), picture, 0, 0);
        // The background runs from black at the bottom to white at the top, so z = 4 is at 0.5 + 4
        // / 16 = 0.75.
        AssertColor(new Color(0.75f, 0.75f, 0.75f), picture, 0, 4);
        AssertColor(new Color(0.5f, 0.25f, 0.25f), picture, 2, -5);
        AssertColor(new Color(1, 0, 1), picture, -2, -5);
    });

    [Fact]
    public void Each_copy_of_a_mesh_shows_its_own_material() => Isolated.Run(() =>
    {
        using var host = Start();
        var teal = Tile(new Color(0, 0.5f, 1));
        Show(teal, 0, 0, 7);
        // The base colour multiplies the mesh's own: (0, 0.5, 1) by green leaves (0, 0.5, 0).
        Show(teal, -3, 0, 0).Material.SetColor(Material.PropertyId("_BaseColor"), Green);
        Show(teal, -1, 0, 0).Material.SetFloat(Material.PropertyId("_ShowValue"), 1);
        Show(teal, 1, 0, 0).Material.Flash = 1;
        Show(teal, 3, 0, 0).Material = new Material { ColorIsWash = true, Color = Color.Red, Fog = 0.7f };
        var backdrop = Show(teal, 0, 0, -4);
        backdrop.ScrollSpan = new Vector3(8, 0, 0);
        // The offset counts in spans of 8 units: 3.25 spans are 26 units, of which the whole spans
        // wrap away. The tile thus shows 2 units to the left, and its old place is black.
        backdrop.Material.SetTextureOffset("_MainTex", new Vector2(3.25f, 0));

        using var picture = host.TakePicture();
        AssertColor(new Color(0, 0.5f, 1), picture, 0, 7);
        AssertColor(new Color(0, 0.5f, 0), picture, -3, 0);
        AssertColor(Lighting.Day.Fog, picture, -1, 0);
        AssertColor(Color.White, picture, 1, 0);
        // Wash and fog mix several colours, so only a clear lead of red over green is asked for.
        Assert.InRange(PixelAt(picture, 3, 0).Red - PixelAt(picture, 3, 0).Green, 30, 255);
        AssertColor(new Color(0, 0.5f, 1), picture, -2, -4);
        AssertColor(Color.Black, picture, 0, -4);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ground_has_no_holes_where_its_triangles_are_tiny_or_reach_behind_the_eye(bool multisamples) => Isolated.Run(() =>
    {
        using var host = Start(multisamples);
        // At 54 by 96 pixels a unit is 6 pixels wide, so the fine ground's triangles are smaller
        // than a pixel.
        host.PictureSize = new Vector2Int(54, 96);
        var fine = Show(Ground(10, 17, 130, 190, (_, _) => 0).Painted(Green).Glowing().ToMesh(), 0, 0, 0);
        AssertAllGreen();

        fine.Mesh = Sheet(200, 200).Painted(Green).Glowing().ToMesh();
        // In perspective and tilted by 50 degrees, the camera stands above a sheet so large that
        // it also runs on behind the eye.
        Camera.Main!.IsOrthographic = false;
        Camera.Main.SceneObject.Transform.Rotation = Rotations.Euler(50, 0, 0);
        AssertAllGreen();

        void AssertAllGreen()
        {
            using var picture = host.TakePicture();
            // Lime is the pure (0, 255, 0). A single pixel of background would add a second colour
            // and fail.
            Assert.Equal([SKColors.Lime], picture.Pixels.Distinct());
        }
    });

    [Fact]
    public void A_silhouette_shows_only_through_what_is_well_in_front_of_it() => Isolated.Run(() =>
    {
        using var host = Start();
        SceneObject.Create("Stand-in").With(new Silhouette { Mesh = Sheet(8, 1).Painted(Color.Red).Glowing().ToMesh() });
        // The silhouette lies at height 0. The tile 2 units above it lets it through, the one at
        // 0.5 does not, and where nothing covers it there is only the background.
        Show(Tile(Green), -2, 2, 0);
        Show(Tile(Green), 2, 0.5f, 0);

        using var picture = host.TakePicture();
        AssertColor(Color.Red, picture, -2, 0);
        AssertColor(Color.Black, picture, 0, 0);
        AssertColor(Green, picture, 2, 0);
    });

    [Fact]
    public void A_render_texture_is_drawn_upright_only_while_shown_and_then_freed() => Isolated.Run(() =>
    {
        using var host = Start();
        Camera.Main!.Background = Blue;
        var texture = new RenderTexture(Screen.Width, Screen.Height);
        // A second camera that sees just the texture's layer and draws into the texture, which the
        // canvas then shows over the main camera's picture.
        var stage = LookDown();
        (stage.TargetTexture, stage.CullingMask, stage.Background) = (texture, LayerMask.Of(Layer.TextureRender), Color.Clear);
        Show(Tile(Green), 2, 0, 5).SceneObject.Layer = Layer.TextureRender;
        var canvas = SceneObject.Instantiate(
            () => RectTransform.NewObject("Canvas").With(new Canvas(), new RawImage { Texture = texture }));

        using var picture = host.TakePicture();
        AssertColor(Green, picture, 2, 5);
        // The clear background lets blue through here. Were the texture upside down, the tile
        // would appear at this place.
        AssertColor(Blue, picture, 2, -5);
        Assert.Equal(1, host.HeldResources);

        canvas.SetActive(false);
        (host.DrawsEveryFrame, host.PictureSize) = (true, new Vector2Int(9, 16));
        // Drawing every frame makes sure that frames are really drawn. With the canvas hidden
        // nothing is left to see, so both counts must reach zero.
        host.Run(5);
        Assert.Equal((0, 0), (host.DrawCalls, host.HeldResources));
    });

    [Fact]
    public void A_large_scene_costs_what_is_seen_of_it_and_allocates_nothing() => Isolated.Run(() =>
    {
        using var host = Start(multisamples: false);
        // Two shapes, so that the scene is not all copies of one mesh. They have equally many
        // indices, which lets one count below find both.
        Mesh[] bricks = [Box(1, 1, 1).ToMesh(), Box(1, 0.8f, 1).ToMesh()];
        for (var i = 0; i < 60 * 60; i++)
            Show(bricks[i % 2], i % 60 - 30, 0, i / 60 - 30);
        for (var part = 0; part < 100; part++)
            Show(Sphere(0.2f, sides: 8).ToMesh(), 0, 1, part / 10f).SceneObject.With(new GroundShadow(), new Glow());
        var land = Ground(200, 200, 200, 200, (_, _) => -1).ToMesh();
        Show(land, 25, 0, 25);
        SceneObject.Create("Fountain").Add(new ParticleSystem { Rate = 60, Lifetime = (0.2f, 0.2f) });

        var seen = new DrawList();
        seen.Fill(Camera.Main!);
        var pieces = seen.Solid.ToArray().Select(item => item.Piece).ToList();
        // The view covers 9 by 16 bricks of one unit; the upper bound allows one more on each
        // side.
        Assert.InRange(pieces.Count(piece => piece.Indices.Length == bricks[0].Indices.Length), 9 * 16, 11 * 18);
        // Only pieces of the land are this wide. The land must be cut up and mostly skipped, not
        // drawn whole because a corner is in view.
        Assert.InRange(pieces.Where(piece => piece.Extents.X > 1).Sum(piece => piece.Indices.Length), 1, land.Indices.Length / 6);

        (host.DrawsEveryFrame, host.PictureSize) = (true, new Vector2Int(54, 96));
        // A first half second lets buffers grow and the fountain settle at about 60 × 0.2 = 12
        // particles, so that the second one measures the steady state.
        host.Run(0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Thousands of objects must share at most ten draw calls.
        Assert.InRange(host.DrawCalls, 1, 10);
    });

    [Fact]
    public void A_burst_starts_where_its_object_was_put_and_stops_with_its_last_particle() => Isolated.Run(() =>
    {
        using var host = Start();
        var particles = new ParticleSystem
        {
            Burst = 3,
            Mesh = Tile(Color.White),
            Size = (1, 1),
            Spin = 0,
            Speed = (0, 0),
            Gravity = 0,
        };
        // Placed only after the particles were added, so a burst that took its position too early
        // would show at the origin.
        SceneObject.Create("Chips").With(particles).At(2, 0, 3);
        particles.Material.Color = Green;
        Assert.False(particles.IsStopped);

        host.Run(0.1f);
        using var picture = host.TakePicture();
        AssertColor(Green, picture, 2, 3);
        Assert.False(particles.IsStopped);

        // Together with the 0.1 seconds already run, this outlasts the longest possible life.
        host.Run(particles.Lifetime.Max);
        Assert.True(particles.IsStopped);
    });

    private static WindowlessHost Start(bool multisamples = true)
    {
        // Any line above Info that the engine writes, such as a warning, fails the test that
        // caused it.
        GameConsole.Written += (severity, line) => Assert.True(severity == Severity.Info, line);
        var host = new WindowlessHost { Multisamples = multisamples };
        LookDown();
        return host;
    }

    /// <summary>
    /// An orthographic size of 8 is half the height seen, hence 16 units from top to bottom.
    /// </summary>
    private static Camera LookDown() =>
        SceneObject.Create("Camera").At(0, 10, 0).Turned(x: 90).Add(new Camera { IsOrthographic = true, OrthographicSize = 8 });

    /// <summary>
    /// Glowing keeps light out of the result, so the tests can expect the colour as painted.
    /// </summary>
    private static Mesh Tile(Color color) => Sheet(1, 1).Painted(color).Glowing().ToMesh();

    private static MeshRenderer Show(Mesh mesh, float x, float y, float z) =>
        SceneObject.Create("Thing").At(x, y, z).Add(new MeshRenderer { Mesh = mesh });

    /// <summary>
    /// The origin is the middle of the picture, and z grows upwards while rows count down. In 54 by
    /// 96 pixels, (2, 5) is pixel (39, 18).
    /// </summary>
    private static SKColor PixelAt(SKBitmap picture, float x, float z) =>
        picture.GetPixel((int)(picture.Width * (0.5f + x / 9)), (int)(picture.Height * (0.5f - z / 16)));

    private static void AssertColor(Color expected, SKBitmap picture, float x, float z)
    {
        var actual = Color.Hex((int)(uint)PixelAt(picture, x, z));
        // Allows for rounding to bytes: 0.02 is about 5 steps of 255, over all channels together.
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"{actual} is not {expected}");
    }
}
