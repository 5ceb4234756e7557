namespace UI.GameUI.LoginUI;

/// <summary>The spinner that turns while the player is being signed in and logged in.</summary>
public sealed class NetLoading : LoadingUI
{
    public required SceneObject LoadingImage { get; init; }

    /// <summary>Degrees per second, clockwise.</summary>
    public float speed { get; init; } = 50;

    protected override void OnLoading(LoadingData value)
    {
    }

    protected override void OnFrame() => LoadingImage.Transform.LocalRotation *= Rotations.Euler(0, 0, -Clock.DeltaTime * speed);
}
