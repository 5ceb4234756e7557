namespace UI;

/// <summary>Two spare buttons and the player service, for a developer to wire up while trying something out.</summary>
public sealed class TestButton : Component
{
    public Button? Resurgence { get; init; }

    public Button? RestoreEnergy { get; init; }

    public IPlayerControl? PlayerControl { get; private set; }

    protected override void OnFirstFrame() => PlayerControl = App.Container.GetService<IPlayerControl>();
}
