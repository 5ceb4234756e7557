/*
 * Runs its listeners one by one when Selectable passes on a usable click.
 */
namespace Pickpaw.Engine;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    private protected override void Activate(PointerEvent click)
    {
        // Without listeners Clicked is null, which enumerates as empty.
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Guard.Run(listener);
    }
}
