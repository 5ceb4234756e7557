namespace Pickpaw.Engine;

/// <summary>A component that changes how its object, and everything inside it, is drawn.</summary>
public interface IPaintEffect
{
    /// <summary>Alters the painter's transform, tint, greying or clip; the canvas puts them back afterwards.</summary>
    void Apply(Painter painter);
}
