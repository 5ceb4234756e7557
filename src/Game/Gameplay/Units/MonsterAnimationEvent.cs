namespace Pickpaw.Game;

/// <summary>Sits beside a fighter's animator and reports the moment at which a strike lands.</summary>
public sealed class MonsterAnimationEvent : Component, IAnimationListener
{
    private static IMessageManager MessageManager => App.Container.GetService<IMessageManager>();

    public void HitPlayer() => MessageManager.SendMessage(GameMessageConfig.HitPlayer, this);

    public void HitMonster() => MessageManager.SendMessage(GameMessageConfig.HitMonster, this);

    void IAnimationListener.OnAnimationEvent(string name)
    {
        if (name == nameof(HitPlayer))
            HitPlayer();
        else if (name == nameof(HitMonster))
            HitMonster();
    }
}
