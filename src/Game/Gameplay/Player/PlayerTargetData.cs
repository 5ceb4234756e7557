/*
 * Keeps the chosen monster: a destroyed one reads as null, and listeners are told only when
 * MonsterData really changes, after the new value is in place.
 */
namespace Pickpaw.Game;

/// <summary>The monster that the player has picked to fight.</summary>
public sealed class PlayerTargetData
{
    private readonly IMessageManager _messageManager = App.Container.GetService<IMessageManager>();

    public SceneObject? TargetMonster { get => field is { IsAlive: true } ? field : null; set; }

    public MonsterData? MonsterData
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _messageManager.SendMessage(GameMessageConfig.PlayerAttackTargetChange, this);
        }
    }
}
