namespace Pickpaw.Engine;

/// <summary>An object, or a piece of one that stands for it: a template can nest a button as readily as the button's object.</summary>
public interface IScenePart
{
    SceneObject SceneObject { get; }
}
