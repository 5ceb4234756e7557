namespace Pickpaw.Game;

/// <summary>The flash over the fight view when a monster's blow lands.</summary>
public sealed class SceneEffect : Component
{
    private const float FlashSeconds = 0.1f;

    private readonly Subscriptions _subscriptions = new();

    public required Image HitPlayer { get; init; }

    protected override void OnFirstFrame() => _subscriptions.Add(GameMessageConfig.PlayerAnimationUnderAttack, _ =>
    {
        SetAlpha(1);
        App.FrameTimer.StartTimer(FlashSeconds, progress => SetAlpha(1 - progress));
    });

    protected override void OnDestroy() => _subscriptions.Clear();

    private void SetAlpha(float alpha) => HitPlayer.Color = HitPlayer.Color.WithAlpha(alpha);
}
