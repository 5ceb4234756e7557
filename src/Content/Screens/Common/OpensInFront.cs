namespace Pickpaw.Content;

/// <summary>
/// Brings a window to the front of its layer whenever it opens. Without it, windows lie in the order they were loaded.
/// </summary>
public sealed class OpensInFront : Component
{
    protected override void OnEnable() => Transform.MoveToFront();
}
