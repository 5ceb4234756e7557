namespace Pickpaw.Tests;

/// <summary>Keeps the animation events that its object raises.</summary>
internal sealed class Ears : Component, IAnimationListener
{
    public List<string> Names { get; } = [];

    public Action? Then { get; set; }

    public void OnAnimationEvent(string name)
    {
        Names.Add(name);
        Then?.Invoke();
    }
}
