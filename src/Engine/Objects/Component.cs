using System.Collections;

namespace Pickpaw.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.SceneObject"/>. An error in any of its steps is logged and the frame goes on.
/// </summary>
public abstract class Component : IScenePart
{
    private bool _isEnabled = true;
    private bool _isCreated;
    private bool _hadFirstFrame;
    private bool _isScheduled;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>False once the component's object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>This component's own switch. A disabled component is still created, but gets no frames.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>
    /// Runs the first step at once and one more each frame, until the routine ends or the object goes inactive.
    /// A step yields null to wait a frame, <see cref="Wait.Seconds"/>, or another routine to run to its end.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Runs once, when the object first becomes active; the template's fields are set by then.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs whenever the component starts running, the first time right after <see cref="OnCreate"/>.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs before each step of the physics, <see cref="Clock.PhysicsStep"/> apart.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Runs after all per-frame steps and routines; this is where animation is applied.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    /// <summary>Runs last before drawing.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs when the object is destroyed, if <see cref="OnCreate"/> ever ran.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected internal virtual void OnPause(bool isPaused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{SceneObject}\".");
        SceneObject = owner;
        OnAttached();
    }

    /// <summary>Runs as the component joins its object, in the world or not.</summary>
    private protected virtual void OnAttached()
    {
    }

    /// <summary>Catches up with the switches. Each step may flip them again, so they are read anew after each.</summary>
    internal void Refresh()
    {
        if (!SceneObject.IsActive)
            StopRoutines();
        if (SceneObject.IsActive && !_isCreated)
        {
            _isCreated = true;
            Run(static component => component.OnCreate());
        }

        var shouldRun = SceneObject.IsActive && _isEnabled;
        if (IsRunning == shouldRun)
            return;
        IsRunning = shouldRun;
        Reschedule();
        Run(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void RunFirstFrame()
    {
        if (!IsRunning || _hadFirstFrame)
            return;
        _hadFirstFrame = true;
        Run(static component => component.OnFirstFrame());
        Reschedule();
    }

    internal void Bury()
    {
        if (_isCreated)
            Run(static component => component.OnDestroy());
        IsAlive = false;
    }

    internal void Run(Action<Component> step) => Guard.Run(step, this);

    private void Reschedule()
    {
        if (IsRunning && !_hadFirstFrame)
            Schedule.AwaitFirstFrame(this);

        var isScheduled = IsRunning && _hadFirstFrame;
        if (_isScheduled != isScheduled)
            Schedule.Set(this, _isScheduled = isScheduled);
    }
}
