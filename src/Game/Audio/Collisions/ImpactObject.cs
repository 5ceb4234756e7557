namespace TarnTool.AM.SceneComponent;

/// <summary>Names the sound material of its object.</summary>
public class ImpactObjectSingleMaterial : Component
{
    public required AudioMaterial audioManager;

    /// <summary>Of two objects that collide, the one of lower priority keeps quiet.</summary>
    public int priority;
}

/// <summary>The material of an object that makes sounds itself.</summary>
public sealed class ImpactObject : ImpactObjectSingleMaterial;
