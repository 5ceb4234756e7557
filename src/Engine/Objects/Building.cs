namespace Pickpaw.Engine;

/// <summary>Chainable steps that let a template be written as one expression.</summary>
public static class Building
{
    public static SceneObject With(this SceneObject self, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            self.Add(component);
        return self;
    }

    public static SceneObject Holding(this SceneObject self, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(self.Transform, keepWorldPose: false);
        return self;
    }

    public static SceneObject Named(this SceneObject self, string name)
    {
        self.Name = name;
        return self;
    }

    public static SceneObject Tagged(this SceneObject self, string tag)
    {
        self.Tag = tag;
        return self;
    }

    public static SceneObject Inactive(this SceneObject self)
    {
        self.SetActive(false);
        return self;
    }

    /// <summary>Puts the object and everything it holds so far on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject self, Layer layer)
    {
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

    public static SceneObject Turned(this SceneObject self, float x = 0, float y = 0, float z = 0)
    {
        self.Transform.LocalRotation = Rotations.Euler(x, y, z);
        return self;
    }

    public static SceneObject Scaled(this SceneObject self, float scale) => self.Scaled(new Vector3(scale));

    public static SceneObject Scaled(this SceneObject self, Vector3 scale)
    {
        self.Transform.LocalScale = scale;
        return self;
    }
}
