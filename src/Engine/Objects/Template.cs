namespace Pickpaw.Engine;

/// <summary>Builds a fresh tree of objects outside the world, where none of its components runs yet.</summary>
public delegate SceneObject Template();

/// <summary>Builds the root objects of a scene.</summary>
public delegate IEnumerable<SceneObject> SceneTemplate();
