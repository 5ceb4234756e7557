/*
 * Sets up a monster, shows its fog on both the model and the separate mask, and receives attacks.
 * A reveal asks the map factory to lock the surroundings, and Monster.Death asks it to unlock
 * them. Bombs hurt the Monster at once, while taps go to StepOnTap, which runs the timed exchange
 * of blows.
 */
namespace Pickpaw.Game;

/// <summary>A monster in the scene. Revealed, it locks the eight cells around it until it dies.</summary>
public sealed partial class MonsterObject : UnitObject
{
    private static readonly int MaskId = Material.PropertyId("_ShowValue");

    private readonly IMapFactory _mapFactory = App.Container.GetService<IMapFactory>();
    private Material? _maskMeshMaterial;

    /// <summary>
    /// Hides the base property instead of overriding it, so a read through UnitObject returns the
    /// base's own value.
    /// </summary>
    public new required MonsterConfigData UnitDataConfig { get; init; }

    public Monster Monster { get; private set; } = null!;

    public override UnitData Data => Monster.Data;

    public override void InitData(IUnitDataConfig configData, SceneObject? mapMask, int x, int y, int hp, int specifyDrop)
    {
        Monster = new Monster(new MonsterData(SceneObject, (MonsterConfigData)configData));
        // Fetched before TakeCell, whose first Activation calls ShowFog and writes to this
        // material.
        _maskMeshMaterial = mapMask?.GetInChildren<MeshRenderer>()?.Material;
        TakeCell(mapMask, x, y, hp, specifyDrop);
    }

    public override void Activation(UnitActivationState unitActivationState, bool isUnlock)
    {
        var isRevealed = CurrentUnitActivationState == UnitActivationState.Activation;
        if (unitActivationState == CurrentUnitActivationState || (isRevealed && unitActivationState != UnitActivationState.Lock))
            return;

        CurrentUnitActivationState = unitActivationState;
        switch (unitActivationState)
        {
            case UnitActivationState.Inactive:
                ShowFog(1);
                break;
            case UnitActivationState.HalfActivation:
                _mapMask?.SetActive(true);
                FadeToHalf();
                break;
            case UnitActivationState.Activation:
                _mapFactory.SetUnitState(Data, isUnlock: false, UnitActivationState.Lock);
                FadeToClear();
                break;
            // Lock passes through without touching the fog. It still matters, because AllowsStrike
            // refuses taps until the state is Activation again.
            case not UnitActivationState.Lock:
                throw new ArgumentOutOfRangeException(nameof(unitActivationState), unitActivationState, null);
        }
    }

    public override void Attack(PlayerStateData psd, AttackType attackType)
    {
        _playerStateData = psd;
        switch (attackType)
        {
            case AttackType.Boom:
                Monster.OnUnderAttack(psd, attackType);
                break;
            case AttackType.PhysicalAttack:
                // The shared state blocks a tap while another monster's exchange runs, and the own
                // state while this one's does. AllowsStrike comes first, so a tap without energy
                // is reported even then.
                if (AllowsStrike(psd) && AwaitsTap(lastAttackState) && AwaitsTap(_attackState))
                    StepOnTap(psd);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(attackType), attackType, null);
        }
    }

    // The mask takes the mark too, or a hidden monster would be the one cell of the area without it.
    public override void BombTarget(bool isCancel)
    {
        var tint = isCancel ? Color.Red : Color.White;
        _maskMaterial?.SetColor(tint);
        _maskMeshMaterial?.Color = tint;
    }

    protected override void ShowFog(float fog)
    {
        base.ShowFog(fog);
        _maskMeshMaterial?.SetFloat(MaskId, fog);
        // FadeToClear reaches 0 at its end, (1 - 1) * 0.2, and only then is the mask switched off.
        // It is destroyed with the unit, hence the check that it is alive.
        if (fog == 0 && _mapMask is { IsAlive: true })
            _mapMask.SetActive(false);
    }
}
