namespace TarnTool.AM.SceneComponent;

/// <summary>Sounds an impact when a collision begins.</summary>
public sealed class ColliderTrigger3DAudio : PhysicsTriggerBase, ICollisionListener
{
    public void OnCollisionEnter(Collision collision) => PlayAudio(collision, CollisionType.Collision);
}
