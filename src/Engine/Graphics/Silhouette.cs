namespace Pickpaw.Engine;

/// <summary>
/// A rough stand-in for a character, seen only where something solid is in front of it. Its triangles cover each other in
/// their own order, whatever their depth.
/// </summary>
public sealed class Silhouette : Renderer
{
    /// <summary>How much nearer to the camera a thing must be to count as hiding it: more than the character itself is.</summary>
    private const float Clearance = 1;

    public required Mesh Mesh { get; init; }

    internal override void Submit(DrawList list)
    {
        var world = Transform.LocalToWorld;
        world.Translation += list.TowardsEye(world.Translation) * Clearance;
        list.AddWhereHidden(Mesh, world);
    }
}
