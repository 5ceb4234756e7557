namespace Pickpaw.Engine;

/// <summary>A component that hears when a <see cref="MovingBody"/> enters or leaves the trigger on its object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other)
    {
    }
}
