namespace Pickpaw.Engine;

/// <summary>Toggles of which at most one is on. A click moves the choice; it cannot clear it.</summary>
public sealed class ToggleGroup
{
    public Toggle? Current { get; internal set; }
}

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Selectable
{
    /// <summary>Raised on every change, also while the toggle is inactive. In a group, the one going off reports first.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                TellGroup();
                Guard.Raise(ValueChanged, value);
            }
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field?.Current == this)
                field.Current = null;

            field = value;
            TellGroup();
        }
    }

    private protected override void Activate(PointerEvent click) => IsOn = Group is not null || !IsOn;

    private void TellGroup()
    {
        if (Group is null)
            return;

        var previous = Group.Current;
        if (IsOn)
        {
            Group.Current = this;
            previous?.IsOn = false;
        }
        else if (previous == this)
            Group.Current = null;
    }
}
