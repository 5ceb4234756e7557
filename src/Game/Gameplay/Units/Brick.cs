/*
 * Works out the damage to a brick, shows its effects and sends its sound messages. OnUnderAttack
 * takes the damage off and passes on to the base class, which calls Death when no hit points are
 * left. A refused hit ends before that, so it costs neither energy nor hit points.
 */
namespace Pickpaw.Game;

/// <summary>What the pickaxe and the bomb do to a brick.</summary>
public sealed class Brick(BrickData data) : AUnit<BrickData>(data)
{
    private const int BombFactor = 20;
    private const float EffectHeight = 0.5f;

    private BrickConfigData Row => Data._brickConfigData;

    public override void OnUnderAttack(PlayerStateData psd, AttackType attackType)
    {
        switch (attackType)
        {
            case AttackType.Boom:
                // A bomb power of 3 takes off 60 hit points. The brick's MinLevel is not asked for
                // here, only for the pickaxe.
                Data.Hp -= psd.BombPower * BombFactor;
                break;
            // Has to stand before the plain PhysicalAttack case, which would otherwise take every
            // such hit. A level 2 pickaxe on a brick of MinLevel 3 ends here.
            case AttackType.PhysicalAttack when psd.ShovelLevel < Data.MinLevel:
                _messageManager.SendMessage(GameMessageConfig.InvalidHit, Data.Name);
                return;
            case AttackType.PhysicalAttack:
                Data.Hp -= psd.ShovelATK;
                ShowEffect(Row.HitVFXName, Quaternion.Identity, tint: "");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(attackType), attackType, null);
        }

        base.OnUnderAttack(psd, attackType);
        // Only for a brick that survived; a broken one has already sent BrokenBricks from Death,
        // inside the base call.
        if (Data.Hp > 0)
            _messageManager.SendMessage(GameMessageConfig.HitBricks, Data, Data.AudioName);
    }

    protected override void Death()
    {
        // Comes before Destroy, because ShowEffect reads the position from the brick's own object.
        ShowEffect(Row.BrokenVFXName, Rotations.Euler(90, 0, 0), Row.BrokenVFXColor);
        _messageManager.SendMessage(GameMessageConfig.BrokenBricks, Data, Data.AudioName);
        Data.InstallObject.Destroy();
    }

    private void ShowEffect(string address, Quaternion rotation, string tint)
    {
        if (address == "")
            return;

        // Taken now, not in the callback, since the brick may be gone when the effect has loaded.
        var position = Data.InstallObject.Transform.Position + Vector3.UnitY * EffectHeight;
        AssetStore.Instantiate(address).WhenDone(handle =>
        {
            if (handle.Result is not { } effect)
                return;

            (effect.Transform.Position, effect.Transform.Rotation) = (position, rotation);
            if (Color.TryParse(tint, out var color))
                effect.Get<ParticleControl>()?.SetMaterialColor(color);
        });
    }
}
