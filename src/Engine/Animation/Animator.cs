namespace Pickpaw.Engine;

/// <summary>
/// Plays a <see cref="StateGraph"/> on its object and the parts below it, whose poses at its first frame are their rest poses.
/// Parameters need no declaring: one that was never set is false or 0.
/// </summary>
public sealed class Animator(StateGraph graph) : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private Rig? _rig;
    private int _state;
    private float _fadeSeconds;
    private float _fadeLeft;

    /// <summary>At 0 the pose freezes, but a trigger still changes the state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The name of the current state; during a fade, the one that is fading in.</summary>
    public string State => graph.States[_state].Name;

    /// <summary>How many times the current clip has played through. Set it to put a crowd out of step.</summary>
    public float NormalizedTime { get; set; }

    /// <summary>A trigger that opens no way at the next animation step is forgotten, so it never fires late.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    internal bool IsTriggered(string name) => _triggers.Contains(name);

    protected internal override void OnAnimate()
    {
        _rig ??= new Rig(SceneObject, graph.States);
        FollowTransition(_rig);
        _triggers.Clear();

        var clip = graph.States[_state].Clip;
        var seconds = Clock.DeltaTime * Speed;
        var before = NormalizedTime;
        NormalizedTime += seconds / clip.Seconds;
        _fadeLeft -= seconds;

        foreach (var (eventTime, name) in clip.Events)
        {
            var due = eventTime + (clip.Loops ? MathF.Ceiling(before - eventTime) : 0);
            if (due < before || due >= NormalizedTime)
                continue;
            Announce(name);

            // A listener that freezes the animator holds the event's own pose, however long the frame was.
            if (Speed == 0)
                NormalizedTime = MathF.BitIncrement(due);
        }

        var time = clip.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1);
        _rig.Show(_state, time, _fadeLeft > 0 ? Scalar.SmoothStep(1 - _fadeLeft / _fadeSeconds) : 1);
    }

    /// <summary>A model that is shown again starts afresh.</summary>
    protected override void OnDisable()
    {
        _triggers.Clear();
        Enter(0, 0);
    }

    private void FollowTransition(Rig rig)
    {
        foreach (var transition in graph.Transitions)
        {
            if (!transition.From.Contains(_state) || !transition.Condition(this))
                continue;
            rig.BeginFade();
            Enter(transition.To, transition.Fade);
            return;
        }
    }

    private void Enter(int state, float fade)
    {
        _state = state;
        _fadeSeconds = _fadeLeft = fade;
        NormalizedTime = 0;
    }

    private void Announce(string name) =>
        SceneObject.Tell<IAnimationListener, string>(static (listener, name) => listener.OnAnimationEvent(name), name);
}
