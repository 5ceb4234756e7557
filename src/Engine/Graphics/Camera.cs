namespace Pickpaw.Engine;

/// <summary>Where a camera's picture goes.</summary>
public enum CameraRole
{
    /// <summary>To the screen, while it is the <see cref="Camera.Main"/> camera.</summary>
    Screen,

    /// <summary>Over the picture of a camera that has it in its <see cref="Camera.Stack"/>.</summary>
    Overlay,

    /// <summary>Into its <see cref="Camera.TargetTexture"/>, and nowhere while it has none.</summary>
    Texture,
}

/// <summary>A view of the world along its object's forward axis. Screen points have their origin at the bottom left.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    private Matrix4x4? _viewMatrix;

    /// <summary>The screen camera being shown: that of the highest priority, and among equals the last switched on.</summary>
    public static Camera? Main => Topmost(Running) ?? Topmost(Scenes.FindAll<Camera>());

    /// <summary>As <see cref="Main"/>, without the search for cameras of a scene that is only just coming up.</summary>
    public static Camera? Shown => Topmost(Running);

    public CameraRole Role { get; set; }

    public int Priority { get; set; }

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    public LayerMask CullingMask { get; set; } = LayerMask.AllBut(Layer.UI, Layer.TextureRender);

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Cameras whose meshes are drawn over this one's picture, in order. Canvases always come last of all.</summary>
    public List<Camera> Stack { get; } = [];

    public Lighting Lighting { get; set; } = Lighting.Day;

    public Background Background { get; set; } = Color.Black;

    /// <summary>From world to view space, which looks down -z. It follows the transform unless it has been set.</summary>
    public Matrix4x4 ViewMatrix
    {
        get => _viewMatrix ?? Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation)) * Matrix4x4.CreateScale(1, 1, -1);
        set => _viewMatrix = value;
    }

    /// <summary>From view space to a cube from -1 to 1.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var size = 2 * HalfViewAt(Near);
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographic(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspective(size.X, size.Y, Near, Far);
            return projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        }
    }

    private Vector2 PixelSize => TargetTexture is { } texture ? new(texture.Width, texture.Height) : Screen.Size;

    /// <summary>The running camera that draws into a texture, if any.</summary>
    public static Camera? DrawingInto(RenderTexture texture)
    {
        foreach (var camera in Running)
        {
            if (camera.TargetTexture == texture)
                return camera;
        }

        return null;
    }

    public void ResetViewMatrix() => _viewMatrix = null;

    /// <summary>The screen point of a place; z is its distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var depth = view.Z == 0 ? Near : -view.Z;
        return new Vector3((view.XY() / HalfViewAt(depth) + Vector2.One) / 2 * PixelSize, -view.Z);
    }

    /// <summary>The place seen at a screen point, z ahead of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Matrix4x4.Invert(ViewMatrix, out var viewToWorld);
        var view = (screen.XY() / PixelSize * 2 - Vector2.One) * HalfViewAt(screen.Z);
        return Vector3.Transform(new Vector3(view, -screen.Z), viewToWorld);
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var near = ScreenToWorldPoint(new Vector3(screen, Near));
        return new Ray(near, Vector3.Normalize(ScreenToWorldPoint(new Vector3(screen, Far)) - near));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private static Camera? Topmost(List<Camera> cameras)
    {
        Camera? topmost = null;
        foreach (var camera in cameras)
        {
            var showsOnScreen = camera is { IsEnabled: true, Role: CameraRole.Screen, TargetTexture: null };
            if (showsOnScreen && (topmost is null || camera.Priority >= topmost.Priority))
                topmost = camera;
        }

        return topmost;
    }

    private Vector2 HalfViewAt(float depth)
    {
        var height = IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);
        return new Vector2(height * PixelSize.X / PixelSize.Y, height);
    }
}
