/*
 * Turns requests to hide, reveal or lock a brick into fog and tint, and passes permitted hits on
 * to its Brick. InitData must run first, since Data reads Brick. After that, Activation records
 * what was asked, Ignores decides whether the look may change, and Show applies it. The wish for a
 * reveal and the lock are kept apart from the displayed state, so either can arrive first.
 */
namespace Pickpaw.Game;

/// <summary>A brick in the scene. Besides the fog it knows the lock that a living monster puts on its neighbours.</summary>
public sealed class BrickObject : UnitObject
{
    /// <summary>Bricks of this level and above stand up to bombs.</summary>
    public const int BombProofLevel = 1000;

    /// <summary>
    /// A brick of level 999 can't be locked but still takes bomb damage; from 1000 on it withstands
    /// both.
    /// </summary>
    private const int LockProofLevel = 999;
    private const float LockedFog = 0.7f;

    /// <summary>The states in which a lock does not show.</summary>
    private const UnitActivationState mask = UnitActivationState.Default | UnitActivationState.Inactive;

    /// <summary>A reveal has been asked for; a lock only puts it off.</summary>
    private bool _isActivation;

    private IBrickView[] _views = [];

    public Brick Brick { get; private set; } = null!;

    /// <summary>A monster holds the brick. While the brick is hidden, that does not show.</summary>
    public bool isLock { get; private set; }

    public override UnitData Data => Brick.Data;

    public override void InitData(IUnitDataConfig configData, SceneObject? mapMask, int x, int y, int hp, int specifyDrop)
    {
        // TakeCell comes last because it reads Data, may set a saved Hp, and calls Activation,
        // which already needs the views.
        Brick = new Brick(new BrickData(SceneObject, (BrickConfigData)configData));
        _views = [.. SceneObject.GetAllInChildren<IBrickView>(includeInactive: true)];
        Brick.Data.HpChanged += ShowViews;
        TakeCell(mapMask, x, y, hp, specifyDrop);
    }

    public override void Activation(UnitActivationState unitActivationState, bool isUnlock)
    {
        var request = unitActivationState;
        if (request == UnitActivationState.Lock && Data.Level >= LockProofLevel)
            return;

        _isActivation |= request == UnitActivationState.Activation;
        // A lock holds through later requests until one comes with isUnlock. On a hidden brick
        // only this flag changes: Ignores keeps the fog as it is, and the lock shows once light
        // arrives.
        isLock = request == UnitActivationState.Lock || (isLock && !isUnlock);
        if (isLock && request is UnitActivationState.Activation or UnitActivationState.HalfActivation)
        {
            // Light that reaches a locked brick shows the lock instead.
            CurrentUnitActivationState = UnitActivationState.HalfActivation;
            request = UnitActivationState.Lock;
        }

        // A remembered reveal outranks the request, so a brick that was lit while locked opens
        // fully on unlock, even if only HalfActivation is asked for.
        if (!Ignores(request, isUnlock))
            Show(_isActivation && !isLock ? UnitActivationState.Activation : request);
        ShowViews();
    }

    public override void Attack(PlayerStateData psd, AttackType attackType)
    {
        // A bomb looks only at the level, so it also hurts hidden and locked bricks and needs no
        // energy. AllowsStrike is called just for physical hits, as it may send the message about
        // missing energy.
        var isAllowed = attackType switch
        {
            AttackType.Boom => Data.Level < BombProofLevel,
            AttackType.PhysicalAttack => AllowsStrike(psd),
            _ => throw new ArgumentOutOfRangeException(nameof(attackType), attackType, null),
        };
        if (isAllowed)
            Brick.OnUnderAttack(psd, attackType);
    }

    public override void BombTarget(bool isCancel) =>
        Tint((isCancel && Data.Level < LockProofLevel) || CurrentUnitActivationState == UnitActivationState.Lock);

    /// <summary>
    /// The order of the arms matters: a repeated state is dropped first, a shown lock then yields
    /// only to an unlock, a hidden brick refuses just Lock, and a revealed one accepts nothing but
    /// Lock.
    /// </summary>
    private bool Ignores(UnitActivationState request, bool isUnlock) => CurrentUnitActivationState switch
    {
        var current when current == request => true,
        UnitActivationState.Lock => !isUnlock,
        var current when (current & mask) != 0 => request == UnitActivationState.Lock,
        UnitActivationState.Activation => request != UnitActivationState.Lock,
        _ => false,
    };

    private void Show(UnitActivationState unitActivationState)
    {
        switch (unitActivationState)
        {
            case UnitActivationState.Inactive:
                ShowFog(1);
                break;
            case UnitActivationState.HalfActivation:
                FadeToHalf();
                break;
            case UnitActivationState.Activation:
                FadeToClear();
                break;
            case UnitActivationState.Lock:
                // A fade still running would overwrite the fixed fog on its next step.
                StopFade();
                ShowFog(LockedFog);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(unitActivationState), unitActivationState, null);
        }

        CurrentUnitActivationState = unitActivationState;
        Tint(unitActivationState == UnitActivationState.Lock);
    }

    private void Tint(bool isRed)
    {
        _maskMaterial?.SetColor(isRed ? Color.Red : Color.White);
        ShowViews();
    }

    private void ShowViews()
    {
        foreach (var view in _views)
            view.Show(this);
    }
}
