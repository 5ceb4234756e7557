namespace DefaultNamespace;

/// <summary>Turns the comic's page when its object is tapped.</summary>
public sealed class Click : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent eventData) => CartoonControl.Instance.Next();
}
