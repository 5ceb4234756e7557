namespace TarnTool.FSM;

/// <summary>The base of a way between two states, or from any state to one.</summary>
public abstract class AFSMStateTransition : IStateTransition, IDisposable
{
    protected AFSMStateTransition(string? transitionName, IStateBase? from, IStateBase to)
    {
        Name = transitionName ?? GetType().FullName!;
        CurrentStateFrom = from;
        ChangeTo = to;
    }

    protected AFSMStateTransition(IStateBase from, IStateBase to)
        : this(null, from, to)
    {
    }

    protected AFSMStateTransition(IStateBase to)
        : this(null, null, to) => IsCommonTransition = true;

    public virtual IStateBase? CurrentStateFrom { protected get; set; }

    public virtual IStateBase ChangeTo { protected get; set; }

    public virtual string Name { protected get; set; }

    public virtual bool IsCommonTransition { protected get; set; }

    public abstract void Dispose();
}
