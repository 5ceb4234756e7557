/*
 * Handles mining hits and the life of a bomb, from placing to blast. UsingBomb is called again and
 * again for one bomb: each call moves it to a rounded cell and either marks the area around it or
 * sets it off. The bomb in _boomObject and the marked centre in lastBombPoint carry over between
 * calls, and either may outlast the dungeon it belonged to. The player's records must have been
 * loaded before any of this runs.
 */
namespace Pickpaw.Game;

// What the player does in a dungeon: the pickaxe and the bombs.
public sealed partial class PlayerControl
{
    public const string BombAddress = "PlayerProp/Boom";
    public const string ExplosionAddress = "VFX/Explode";
    private const float BombHeight = 1.5f;

    private static readonly PromptInformationWindowData NullEnergyMessageData =
        new(null, "ADEnergyMessageShowText", "ADEnergyMessageBtnText");

    private SceneObject? _boomObject;

    /// <summary>The centre of the area that is marked under the bomb, if one is.</summary>
    private Vector3? lastBombPoint;

    /// <summary>
    /// An empty energy store opens the offer of a video but does not end the method, so the target
    /// is still hit.
    /// </summary>
    public void Attack(SceneObject target)
    {
        if (IsDead)
            return;

        if (_playerStateData.Energy == 0)
            Prompt(NullEnergyMessageData, () => InitAD.Instance.ShowAd(AdPlacement.Energy, OnEnergyVideo));
        target.GetInParents<UnitObject>()?.Attack(_playerStateData, AttackType.PhysicalAttack);
    }

    /// <summary>
    /// The dead check stands after the cancel branch, so a player who died with a bomb out can
    /// still put it away.
    /// </summary>
    public void UsingBomb(Vector3 position, bool isDetonate, bool isCancel, Action<bool>? action)
    {
        if (_playerBagData.BombNumber < 1)
            return;

        // A bomb that was left lying went with its dungeon, and so did its marks.
        if (_boomObject is { IsAlive: true })
        {
            MarkArea(null);
            if (isCancel)
            {
                PutBombAway();
                return;
            }
        }

        // Marks of a vanished bomb are forgotten, not taken off, since the same cells may now
        // belong to another dungeon.
        lastBombPoint = null;
        if (IsDead)
            return;

        // Made inside the call, so that a second press always finds the first one's bomb.
        if (_boomObject is not { IsAlive: true })
            _boomObject = AssetStore.InstantiateNow(BombAddress);
        // Snaps to the nearest whole cell: (3.4, 7.6) becomes (3, 8). Exact halves go to the even
        // number, so 2.5 gives 2.
        var point = new Vector3(MathF.Round(position.X), 0, MathF.Round(position.Z));
        _boomObject.Transform.Position = point with { Y = BombHeight };

        var isValid = CanBeBombed(_mapFactory.GetUnitObject(point));
        // The caller hears of a refusal too; the bomb then stays visible at the refused cell,
        // unmarked and not used up.
        action?.Invoke(isValid);
        if (!isValid)
            return;

        // Brick damage is worked out from this value, so it must be set before Detonate attacks
        // the area.
        _playerStateData.BombPower = NamedProp(PropName.Bomb).Attack;
        if (isDetonate)
            Detonate(point);
        else
            MarkArea(point);
    }

    /// <summary>
    /// An empty cell fails, because a null unit does not match the pattern. A unit without a config
    /// row passes on its activation state alone.
    /// </summary>
    private static bool CanBeBombed(UnitObject? unit) => unit is
    {
        CurrentUnitActivationState: not (UnitActivationState.Default or UnitActivationState.Inactive),
        UnitDataConfig: null or { Level: < BrickObject.BombProofLevel, HP: >= 0 },
    };

    private PropUnitConfigData NamedProp(string name) =>
        _propManager.GetAssignPropData(name) ?? throw new KeyNotFoundException($"No prop is assigned the name \"{name}\".");

    /// <summary>
    /// The offer stays open when the video was not watched to its reward.
    /// </summary>
    private void OnEnergyVideo(bool isWatched)
    {
        if (!isWatched)
            return;

        // The one gain of energy that may pass the limit.
        _playerStateData.Energy = (ushort)(int)(_playerStateData.Energy + NamedProp(PropName.ADEnergy).Energy);
        _uiManager.CloseUI(UINameConfig.MessageWindowContainsButtonEvent);
    }

    private void MarkArea(Vector3? centre)
    {
        // The old marks go first; the other way round, cells shared by both areas would lose their
        // new mark.
        if (lastBombPoint is { } last)
            ForArea(last, unit => unit?.BombTarget(false));
        if (centre is { } next)
            ForArea(next, unit => unit?.BombTarget(true));
        lastBombPoint = centre;
    }

    private void Detonate(Vector3 point)
    {
        // The blast costs one bomb, however many units it hits.
        ForArea(point, unit => unit?.Attack(_playerStateData, AttackType.Boom));
        _playerBagData.BombNumber--;
        AssetStore.InstantiateNow(ExplosionAddress).Transform.Position = point with { Y = BombHeight };
        PutBombAway();
        _messageManager.SendMessage(GameMessageConfig.Bomb, this);
    }

    private void PutBombAway()
    {
        _boomObject?.Destroy();
        _boomObject = null;
    }

    private void ForArea(Vector3 centre, Action<UnitObject?> action) =>
        _mapFactory.LoaderUnit(_mapFactory.WorldPositionToPoint(centre), action, true, 1);
}
