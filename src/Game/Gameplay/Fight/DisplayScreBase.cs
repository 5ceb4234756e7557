namespace Pickpaw.Game;

/// <summary>One side of the fight stage. It turns the fight's messages into animation, and decides nothing.</summary>
public abstract class DisplayScreBase : Component
{
    protected const string Attack1ID = "Attack1";
    protected const string Attack2ID = "Attack2";
    protected const string DieID = "Die";
    protected const string GitHitID = "GitHit";
    protected const string RunID = "Run";

    private const float StrikeFreeze = 0.2f;
    private const float DeathPose = 0.75f;

    protected IMessageManager MessageManager { get; private set; } = null!;

    protected Subscriptions Subscriptions { get; } = new();

    public abstract void Attack();

    /// <summary>Subscribes to the fight's messages.</summary>
    protected abstract void OnStart();

    protected static void StartEitherAttack(Animator animator) =>
        animator.SetTrigger(Chance.Range(0, 2) == 1 ? Attack2ID : Attack1ID);

    /// <summary>Holds the striker still for a moment, which gives the blow its weight.</summary>
    protected static void Freeze(Animator striker, Action? onEnd = null)
    {
        striker.Speed = 0;
        App.FrameTimer.StartTimer(StrikeFreeze, progress =>
        {
            if (progress < 1)
                return;

            striker.Speed = 1;
            onEnd?.Invoke();
        });
    }

    protected static bool HasFallen(Animator animator) => animator is { State: DieID, NormalizedTime: >= DeathPose };

    protected override void OnFirstFrame()
    {
        MessageManager = App.Container.GetService<IMessageManager>();
        OnStart();
    }

    protected override void OnDestroy() => Subscriptions.Clear();
}
