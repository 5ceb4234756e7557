namespace Pickpaw.Game;

/// <summary>Stacks the UI camera onto the camera of its object. Every scene's main camera carries one.</summary>
public sealed class AddUICamera : Component
{
    protected override void OnFirstFrame() =>
        App.Container.GetService<IUIManager>().SetToMainCamera(SceneObject.Require<Camera>());
}
