namespace Pickpaw.Engine;

/// <summary>A component that hears the clip events of the <see cref="Animator"/> on its own object.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
