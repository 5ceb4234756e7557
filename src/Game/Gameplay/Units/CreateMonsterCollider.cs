namespace Pickpaw.Game;

/// <summary>Gives a monster a collider that fills its cell, however the model stands in it.</summary>
public sealed class CreateMonsterCollider : Component
{
    private const float Height = 0.5f;

    protected override void OnFirstFrame()
    {
        // The same template also stands on the fight stage, where it has no cell.
        if (SceneObject.Get<UnitObject>() is null)
            return;

        var position = Transform.Position;
        var box = SceneObject.Instantiate(() => new SceneObject("Collider").With(new BoxCollider()));
        box.Transform.Position = new Vector3(MathF.Round(position.X), Height, MathF.Round(position.Z));
        box.Transform.SetParent(Transform);
    }
}
