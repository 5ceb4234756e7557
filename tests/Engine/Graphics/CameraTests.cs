/*
 * Checks that a camera's conversions between world, screen and ray agree, and which camera counts
 * as the main one. The first test sends a single ground point through each conversion, with and
 * without perspective. The second runs isolated because it fills a world with cameras and reads
 * the static Camera.Main.
 */
namespace Pickpaw.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_world_points_and_rays_agree(bool isOrthographic)
    {
        // Both kinds see 10 units from the middle to the top edge of the ground.
        var camera = new Camera { IsOrthographic = isOrthographic, OrthographicSize = 10, FieldOfView = 90 };
        new SceneObject("Camera").With(camera).At(3, 10, 4).Turned(x: 90);
        var ground = new Vector3(3 + 2.5f, 0, 4 + 5);
        // The middle is pixel (540, 960) and 960 pixels cover 10 units, so a unit is 96 pixels:
        // 2.5 across gives 240 and 5 up gives 480. The third number is the depth from camera to
        // ground.
        var screen = new Vector3(540 + 240, 960 + 480, 10);

        AssertNear(screen, camera.WorldToScreenPoint(ground));
        AssertNear(ground, camera.ScreenToWorldPoint(screen));
        var ray = camera.ScreenPointToRay(screen.XY());
        AssertNear(ground, ray.At(ray.Origin.Y / -ray.Direction.Y));

        // Multiplied in after the view, this shifts the picture 2.5 units left and so cancels the
        // point's sideways offset.
        camera.ViewMatrix *= Matrix4x4.CreateTranslation(-2.5f, 0, 0);
        AssertNear(screen with { X = 540 }, camera.WorldToScreenPoint(ground));
        camera.ResetViewMatrix();
        AssertNear(screen, camera.WorldToScreenPoint(ground));
    }

    [Fact]
    public void The_main_camera_is_the_topmost_that_draws_to_the_screen() => Isolated.Run(() =>
    {
        var world = Add(new Camera());
        var closeUp = Add(new Camera { Priority = 1 });
        Add(new Camera { Role = CameraRole.Overlay, Priority = 2 });
        Add(new Camera { Role = CameraRole.Texture, Priority = 2 });
        Add(new Camera { Priority = -1 });
        Assert.Same(closeUp, Camera.Main);

        closeUp.SceneObject.SetActive(false);
        Assert.Same(world, Camera.Main);

        static Camera Add(Camera camera) => SceneObject.Create("Camera").Add(camera);
    });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
