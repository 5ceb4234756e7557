namespace Pickpaw.Engine;

/// <summary>An object, or a piece of one that stands for it: a template nests a button as readily as its object.</summary>
public interface IScenePart
{
    SceneObject SceneObject { get; }
}
