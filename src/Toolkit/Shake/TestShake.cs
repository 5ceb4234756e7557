/*
 * Plays one camera shake for each hit message. On creation it finds the manager and camera on its
 * own object and registers the preset; from the first frame until its destruction it listens for
 * hits. Each hit adds a new shake, so quick hits overlap.
 */
using TarnTool.DI;
using TarnTool.EventManager;

namespace TarnTool.Shake;

/// <summary>Shakes the camera of its object at every hit. The object also needs a <see cref="ShakeManager"/>.</summary>
public sealed class TestShake : Component
{
    private const string Preset = "Test";
    private const string HitTarget = "HitTarget";

    private ShakeManager _shakeManager = null!;
    private Camera _camera = null!;
    private IMessageManager? _messageManager;

    public required ShakeData ShakeData { get; init; }

    protected override void OnCreate()
    {
        _shakeManager = SceneObject.Require<ShakeManager>();
        _camera = SceneObject.Require<Camera>();
        // The manager keeps the first preset registered under a name; a later one is ignored.
        _shakeManager.AddShakeData(Preset, ShakeData);
    }

    protected override void OnFirstFrame()
    {
        _messageManager = App.Container.GetService<IMessageManager>();
        _messageManager.AddListener(HitTarget, OnHit);
    }

    /// <summary>
    /// Destroyed before its first frame, the component has no message manager yet, hence the null
    /// check.
    /// </summary>
    protected override void OnDestroy() => _messageManager?.RemoveListener(HitTarget, OnHit);

    private void OnHit(MessageInfo message) => _shakeManager.Play(_camera, Preset);
}
