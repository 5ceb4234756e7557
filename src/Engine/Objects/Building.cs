/*
 * Each step changes the object behind its argument at once and returns that same argument, so a
 * chain runs left to right and a later call overrides an earlier one. The generic steps keep the
 * type they were given, so a component can go on being chained as itself. Tagged, OnLayer and At
 * take the SceneObject only.
 */
namespace Pickpaw.Engine;

/// <summary>Chainable steps that let a template be written as one expression.</summary>
public static class Building
{
    public static T With<T>(this T self, params ReadOnlySpan<Component> components) where T : IScenePart
    {
        foreach (var component in components)
            self.SceneObject.Add(component);
        return self;
    }

    public static T Holding<T>(this T self, params IEnumerable<IScenePart> children) where T : IScenePart
    {
        // The local pose set on a child beforehand is kept, and so counts from its new parent.
        foreach (var child in children)
            child.SceneObject.Transform.SetParent(self.SceneObject.Transform, keepWorldPose: false);
        return self;
    }

    public static T Named<T>(this T self, string name) where T : IScenePart
    {
        self.SceneObject.Name = name;
        return self;
    }

    public static SceneObject Tagged(this SceneObject self, string tag)
    {
        self.Tag = tag;
        return self;
    }

    public static T Inactive<T>(this T self) where T : IScenePart
    {
        // Component.Refresh holds back OnCreate while the object is inactive, so components not
        // yet created wait for its activation.
        self.SceneObject.SetActive(false);
        return self;
    }

    /// <summary>Puts the object and everything it holds so far on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject self, Layer layer)
    {
        // Descendants leaves out the object itself, hence the Prepend. Children added by a later
        // Holding keep their own layer.
        foreach (var member in self.Descendants().Prepend(self))
            member.Layer = layer;
        return self;
    }

    public static SceneObject At(this SceneObject self, float x, float y, float z) => self.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject self, Vector3 position)
    {
        self.Transform.LocalPosition = position;
        return self;
    }

    public static T Turned<T>(this T self, float x = 0, float y = 0, float z = 0) where T : IScenePart
    {
        // Replaces the whole rotation: Turned(y: 90) followed by Turned(x: 10) leaves only the 10
        // degrees about x.
        self.SceneObject.Transform.LocalRotation = Rotations.Euler(x, y, z);
        return self;
    }

    public static T Scaled<T>(this T self, float scale) where T : IScenePart => self.Scaled(new Vector3(scale));

    public static T Scaled<T>(this T self, Vector3 scale) where T : IScenePart
    {
        self.SceneObject.Transform.LocalScale = scale;
        return self;
    }
}
