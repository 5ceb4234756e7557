/*
 * Plays the player's half of a fight from messages. The base class calls OnStart on the first
 * frame to subscribe; after that a new monster makes him walk in, his turn starts an attack, and
 * HitMonster lands it. LandStrike and TakeHit send messages of their own, which start the
 * monster's reaction and the flash of SceneEffect. Death holds the animator in its fallen pose
 * until a resurgence.
 */
namespace Pickpaw.Game;

/// <summary>The dog on the fight stage, and the backdrop that slides past as he runs.</summary>
public sealed class Player3DView : DisplayScreBase
{
    private const float RunSeconds = 0.4f;
    private const float WalkInScroll = 0.4f;
    private const float RunOnScroll = 0.5f;
    private const float RunOnStart = 1.5f;

    private MonsterObject? _monsterObject;
    private TimeTweenTag _run = TimeTweenTag.Null;
    /// <summary>
    /// True from GetUp until the animator has left the Die state. Without it OnFrame would find the
    /// fallen pose again and set the speed back to 0 before he could rise.
    /// </summary>
    private bool _isResurgence;
    private float offsetX;

    public required Animator PlayerAnimator { get; init; }

    public required Renderer bgRender { get; init; }

    public bool isDie { get; private set; }

    /// <summary>From the start of an attack to the end of its freeze.</summary>
    public bool _isAttack { get; private set; }

    private Material _material => bgRender.Material;

    public override void Attack()
    {
        _isAttack = true;
        PlayerAnimator.SetBool(RunID, false);
        StartEitherAttack(PlayerAnimator);
    }

    protected override void OnStart()
    {
        Subscriptions.Add(GameMessageConfig.CreateMiniWindowMonster, _ => WalkIn());
        Subscriptions.Add(GameMessageConfig.PlayerAtk, OnPlayersTurn);
        Subscriptions.Add(GameMessageConfig.HitMonster, _ => LandStrike());
        Subscriptions.Add(GameMessageConfig.HitPlayer, _ => TakeHit());
        Subscriptions.Add(GameMessageConfig.MonsterDieAnimationAccomplish, OnStageChanged);
        Subscriptions.Add(GameMessageConfig.PlayerDie, _ => Faint());
        Subscriptions.Add(GameMessageConfig.PlayerResurgence, _ => GetUp());
        Subscriptions.Ignore(GameMessageConfig.ChangeEquip);
        Subscriptions.Ignore(GameMessageConfig.PlayerRestoreHealth);
    }

    protected override void OnFrame()
    {
        if (PlayerAnimator.State != DieID)
            _isResurgence = false;
        else if (!_isResurgence && HasFallen(PlayerAnimator))
            PlayerAnimator.Speed = 0;
    }

    private void WalkIn()
    {
        // Already at z = 1 he runs on the spot while the backdrop moves; from anywhere else he
        // starts over at 0.
        var isThere = PlayerAnimator.Transform.LocalPosition == Vector3.UnitZ;
        Run(from: isThere ? 1 : 0, to: 1, WalkInScroll);
    }

    private void OnStageChanged(MessageInfo message)
    {
        // Target3DView sends this message both when a monster arrives and when one is taken off;
        // isShowUI is false only for the second.
        if (message.Sender is Target3DView { isShowUI: false })
            Run(from: RunOnStart, to: 0, RunOnScroll);
    }

    private void Run(float from, float to, float scrollSpeed)
    {
        // A new fight may begin while he is still running on from the last.
        App.FrameTimer.Stop(_run);
        PlayerAnimator.SetBool(RunID, true);
        _run = App.FrameTimer.StartTimer(RunSeconds, progress =>
        {
            // The offset carries over from run to run, so the backdrop goes on where it stopped. A
            // full walk-in adds about 0.4 * 0.4 = 0.16.
            offsetX += scrollSpeed * Clock.DeltaTime;
            _material.SetTextureOffset("_MainTex", new(offsetX, 0));
            PlayerAnimator.Transform.LocalPosition = Vector3.UnitZ * Scalar.Lerp(from, to, progress);
            if (progress >= 1)
                PlayerAnimator.SetBool(RunID, false);
        });
    }

    private void OnPlayersTurn(MessageInfo message)
    {
        // Kept for LandStrike, which hands it on when the blow lands.
        _monsterObject = (MonsterObject)message.Sender!;
        Attack();
    }

    private void LandStrike()
    {
        Freeze(PlayerAnimator, () => _isAttack = false);
        MessageManager.SendMessage(GameMessageConfig.HitTarget, this);
        MessageManager.SendMessage(GameMessageConfig.MonsterAnimationUnderAttack, this, _monsterObject);
    }

    private void TakeHit()
    {
        // A blow after PlayerDie starts neither the hit animation nor the flash.
        if (isDie)
            return;

        PlayerAnimator.SetTrigger(GitHitID);
        MessageManager.SendMessage(GameMessageConfig.PlayerAnimationUnderAttack, this);
        MessageManager.SendMessage(GameMessageConfig.HitTarget, this);
    }

    private void Faint()
    {
        isDie = true;
        PlayerAnimator.SetTrigger(DieID);
    }

    private void GetUp()
    {
        isDie = false;
        _isResurgence = true;
        PlayerAnimator.Speed = 1;
        PlayerAnimator.SetTrigger("Resurgence");
    }
}
