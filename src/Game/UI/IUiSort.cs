namespace Pickpaw.Game;

/// <summary>An element that a list orders on screen by its value.</summary>
public interface IUiSort
{
    Transform Transform { get; }
    float Value { get; }
}
