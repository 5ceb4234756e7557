namespace Pickpaw.Game;

/// <summary>A brick or monster in the scene: it shows the cell's fog and decides whether a hit may happen.</summary>
public abstract class UnitObject : Component
{
    private const int NoSavedHp = -1;
    private const float FadeSeconds = 0.2f;

    /// <summary>How much fog a half reveal takes away, and how much is left when a full reveal starts.</summary>
    private const float FadeSpan = 0.2f;

    protected readonly IMessageManager _messageManager = App.Container.GetService<IMessageManager>();

    // The fades of the half reveal and of the full one.
    private TimeTweenTag _timeTweenInfo = TimeTweenTag.Null;
    private TimeTweenTag _activationTimeTweenTag = TimeTweenTag.Null;

    /// <summary>A brick's row; none for a monster.</summary>
    public IUnitDataConfig? UnitDataConfig { get; init; }

    /// <summary>The grid cell.</summary>
    public Vector2Int point { get; private set; }

    public UnitActivationState CurrentUnitActivationState { get; protected set; } = UnitActivationState.Default;

    public abstract UnitData Data { get; }

    /// <summary>The fog that hides a monster; a brick wears its own.</summary>
    protected SceneObject? _mapMask { get; private set; }

    protected SetMaskMaterial? _maskMaterial { get; private set; }

    /// <summary>A request to hide, reveal or lock the unit. <paramref name="isUnlock"/> comes with a monster's death.</summary>
    public abstract void Activation(UnitActivationState unitActivationState, bool isUnlock);

    /// <summary>Gives the unit its cell and starts it hidden. An <paramref name="hp"/> of -1 keeps the row's.</summary>
    public abstract void InitData(IUnitDataConfig configData, SceneObject? mapMask, int x, int y, int hp, int specifyDrop);

    public abstract void Attack(PlayerStateData psd, AttackType attackType);

    /// <summary>True marks the unit as inside the bomb's area, false clears the mark.</summary>
    public abstract void BombTarget(bool isCancel);

    protected override void OnCreate() => _maskMaterial = SceneObject.GetInChildren<SetMaskMaterial>();

    protected override void OnDestroy() => _mapMask?.Destroy();

    protected void TakeCell(SceneObject? mapMask, int x, int y, int hp, int specifyDrop)
    {
        _mapMask = mapMask;
        point = new Vector2Int(x, y);
        (Data.X, Data.Y, Data.specifyDropId) = (x, y, specifyDrop);
        if (hp != NoSavedHp)
            Data.Hp = hp;
        Activation(UnitActivationState.Inactive, isUnlock: false);
    }

    /// <summary>Whether the pickaxe or the weapon may hit: the unit is revealed and the player has energy.</summary>
    protected bool AllowsStrike(PlayerStateData psd)
    {
        if (CurrentUnitActivationState != UnitActivationState.Activation)
            return false;

        if (psd.Energy == 0)
            _messageManager.SendMessage(GameMessageConfig.EnergyInsufficient, Data);
        return psd.Energy > 0;
    }

    /// <summary>Shows an amount of fog, from 0 (none) to 1.</summary>
    protected virtual void ShowFog(float fog) => _maskMaterial?.SetShowValue(fog);

    protected void FadeToHalf() => _timeTweenInfo = Fade(t => 1 - FadeSpan * t);

    protected void FadeToClear() => _activationTimeTweenTag = Fade(t => (1 - t) * FadeSpan);

    protected void StopFade()
    {
        App.FrameTimer.Stop(_timeTweenInfo);
        App.FrameTimer.Stop(_activationTimeTweenTag);
    }

    private TimeTweenTag Fade(Func<float, float> fogAt)
    {
        StopFade();
        return App.FrameTimer.StartTimer(FadeSeconds, t => ShowFog(fogAt(t)));
    }
}
