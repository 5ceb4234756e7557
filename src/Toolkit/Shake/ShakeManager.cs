namespace TarnTool.Shake;

/// <summary>Shakes a camera through its view matrix, leaving its transform alone. It must sit on that camera's object.</summary>
public sealed class ShakeManager : Component
{
    private static readonly Matrix4x4 LookDownZ = Matrix4x4.CreateScale(1, 1, -1);

    private readonly Dictionary<Camera, List<ShakeObject>> _cameraTable = [];
    private readonly Dictionary<string, ShakeData> ShakeDatem = [];

    /// <summary>The manager that was created last.</summary>
    public static ShakeManager? Instance { get; private set; }

    /// <summary>Registers a preset, unless its name is taken.</summary>
    public void AddShakeData(string name, ShakeData shakeData) => ShakeDatem.TryAdd(name, shakeData);

    /// <summary>Starts a shake. Null for an unknown name.</summary>
    public ShakeObject? Play(Camera camera, string name)
    {
        if (!ShakeDatem.TryGetValue(name, out var preset))
            return null;

        var shake = new ShakeObject(preset);
        _cameraTable.TryAdd(camera, []);
        _cameraTable[camera].Add(shake);
        return shake;
    }

    public void Stop(ShakeObject? shake, bool immediate) => shake?.Finish(immediate);

    public void StopAll()
    {
        foreach (var shake in _cameraTable.Values.SelectMany(shakes => shakes))
            shake.Finish(immediate: false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnLateFrame()
    {
        foreach (var (camera, shakes) in _cameraTable)
        {
            if (shakes.Count > 0)
                Shake(camera, shakes);
        }
    }

    private void Shake(Camera camera, List<ShakeObject> shakes)
    {
        Matrix4x4.Invert(Transform.LocalToWorld, out var view);
        view *= LookDownZ;
        foreach (var shake in shakes)
            view *= shake.ComputeMatrix();

        shakes.RemoveAll(static shake => shake.IsDone());
        if (shakes.Count > 0)
            camera.ViewMatrix = view;
        else
            camera.ResetViewMatrix();
    }
}
