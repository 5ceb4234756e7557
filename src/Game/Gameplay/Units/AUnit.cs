/*
 * Carries a hit through to its end: energy, shake, remaining hit points, and for a destroyed unit
 * its removal, booking and drop. A subclass takes the damage off Data.Hp first and then calls the
 * base OnUnderAttack, which either books what is left or starts Break. Break calls the subclass's
 * Death and reports the drop once it has been shown.
 */
namespace Pickpaw.Game;

/// <summary>What a hit does to any unit, up to its end and its drop.</summary>
public abstract class AUnit<T>(T data) where T : UnitData
{
    protected readonly IMapFactory MapFactory = App.Container.GetService<IMapFactory>();
    protected readonly IMessageManager _messageManager = App.Container.GetService<IMessageManager>();

    private readonly IGameMapItemsManager GameMapItemsManager = App.Container.GetService<IGameMapItemsManager>();
    private readonly IDropOutViewManager _dropOutViewManager = App.Container.GetService<IDropOutViewManager>();
    private readonly IPlayerControl _playerControl = App.Container.GetService<IPlayerControl>();
    private readonly IConfigManager _configManager = App.Container.GetService<IConfigManager>();

    public T Data => data;

    /// <summary>The consequences of a hit whose damage has been taken off.</summary>
    public virtual void OnUnderAttack(PlayerStateData psd, AttackType attackType)
    {
        // Bombs cost no energy, and a hit at zero energy leaves it at zero.
        if (attackType == AttackType.PhysicalAttack && psd.Energy > 0)
            psd.Energy--;
        ObjectShake.Instance?.Begin(Data.InstallObject);

        if (Data.Hp > 0)
            GameMapItemsManager.UnitHPChange(Data.X, Data.Y, Data.Hp);
        else
            Break().Forget();
    }

    protected abstract void Death();

    private async ValueTask Break()
    {
        // The unit leaves the map before Death runs, so whatever Death triggers no longer finds it
        // there.
        MapFactory.RemoveUnit(Data.X, Data.Y);
        Death();
        MapFactory.SetUnitState(Data, isUnlock: false, UnitActivationState.Activation);

        // Before the wait, while this dungeon's record is sure to be the current one.
        GameMapItemsManager.UnitHPChange(Data.X, Data.Y, 0);
        await BookAndDrop();
        _messageManager.SendMessage(GameMessageConfig.DropOut, this, Data);
    }

    private ValueTask BookAndDrop()
    {
        // A fixed drop of a precious or blueprint kind wins over the drop list, and exactly one is
        // given. Zero or an id of another kind falls through to the list.
        var id = Data.specifyDropId;
        if (id != 0 && RowId.IsKind(id, RowId.Precious))
        {
            Book(RewardType.Precious);
            return Show(_configManager.RequireRow<PreciousDepositsConfigData>(id), 1, PropType.Precious);
        }

        if (id != 0 && RowId.IsKind(id, RowId.Blueprint))
        {
            Book(RewardType.BluePrint);
            return Show(_configManager.RequireRow<BluePrintConfigData>(id), 1, PropType.Blueprint);
        }

        // The cell is booked as broken even if the draw then yields nothing.
        Book(Data is MonsterData ? RewardType.Monster : RewardType.Default);
        if (GameMapItemsManager.GetPropUnitConfigData(Data, out var number) is not { } prop)
            return default;

        // GetPropType demands a ref amount; only the kind it returns is used.
        var unusedAmount = 1;
        return Show(prop, number, _playerControl.GetPropType(prop, ref unusedAmount));
    }

    private void Book(RewardType kind) => GameMapItemsManager.BrickDamage(Data.X, Data.Y, kind);

    private ValueTask Show(IItemDropData item, int number, PropType kind) =>
        _dropOutViewManager.DropOutItemShow(Data.InstallObject.Transform.Position, item, number, kind, false);
}
