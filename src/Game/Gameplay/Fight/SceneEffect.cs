/*
 * Flashes the HitPlayer veil when Player3DView reports that the player has taken a blow. The
 * subscription is made on the first frame and ends with the component.
 */
namespace Pickpaw.Game;

/// <summary>The flashes over the fight view. Only a monster's blow shows one.</summary>
public sealed class SceneEffect : Component
{
    private const float FlashSeconds = 0.1f;

    private static readonly int alphaId = Material.PropertyId("_Alpha");

    private readonly Subscriptions _subscriptions = new();

    public required Veil HitPlayer { get; init; }

    public required Veil HitMonster { get; init; }

    private Material _hitPlayerMaterial => HitPlayer.Material;

    protected override void OnFirstFrame()
    {
        _subscriptions.Add(GameMessageConfig.PlayerAnimationUnderAttack, _ => Flash());
        _subscriptions.Ignore(GameMessageConfig.MonsterAnimationUnderAttack);
    }

    protected override void OnDestroy() => _subscriptions.Clear();

    private void Flash()
    {
        // Full at once, then faded by the timer: a progress of 0.25 leaves an alpha of 0.75, and 1
        // leaves 0.
        _hitPlayerMaterial.SetFloat(alphaId, 1);
        App.FrameTimer.StartTimer(FlashSeconds, progress => _hitPlayerMaterial.SetFloat(alphaId, 1 - progress));
    }
}
