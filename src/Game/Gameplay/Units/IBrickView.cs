namespace Pickpaw.Game;

/// <summary>
/// A part of a brick's model that shows its state. It is told of every change of the brick's hit points, reveal state and
/// tint, so that it need not look each frame and a still brick costs nothing.
/// </summary>
public interface IBrickView
{
    void Show(BrickObject brick);
}
