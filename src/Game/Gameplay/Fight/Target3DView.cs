/*
 * Shows the monster of the current fight and reports its coming and going. BringOn clears the
 * stage, loads the model and slides it in; messages then start its attacks, hits and fall, and
 * OnFrame takes it off once the fall is far enough. Arrival and removal send the same message, so
 * isShowUI must be set before it goes out. Between monsters the model and its animator are null.
 */
namespace Pickpaw.Game;

/// <summary>The monster on the fight stage: it slides in when a fight begins, and is taken off when it has fallen.</summary>
public sealed class Target3DView : DisplayScreBase
{
    private const float SlideSeconds = 0.3f;
    private const float SlideDistance = 3;
    private const float HitFreeze = 0.1f;

    private SceneObject? _model;
    private Animator? _monsterAnimator;
    /// <summary>
    /// Of two overlapping loads only the later matches this after the await; the earlier one's
    /// model is destroyed on arrival.
    /// </summary>
    private AssetHandle<SceneObject>? _latestLoad;
    private bool isBeHit;
    private bool isDie;
    private float time;

    /// <summary>Whether a monster has arrived, so that its numbers may be shown.</summary>
    public bool isShowUI { get; private set; }

    public Monster? Monster { get; private set; }

    public override void Attack()
    {
        if (_monsterAnimator is not null)
            StartEitherAttack(_monsterAnimator);
    }

    protected override void OnStart()
    {
        Subscriptions.Add(GameMessageConfig.CreateMiniWindowMonster, message => BringOn((MonsterObject)message.Sender!).Forget());
        Subscriptions.Add(GameMessageConfig.MonsterAnimationUnderAttack, _ => TakeHit());
        Subscriptions.Add(GameMessageConfig.MonsterAtk, _ => Attack());
        Subscriptions.Add(GameMessageConfig.HitPlayer, _ => LandStrike());
        Subscriptions.Add(GameMessageConfig.MonsterDie, OnMonsterDied);
        Subscriptions.Ignore(GameMessageConfig.OpenBag);
        Subscriptions.Ignore(GameMessageConfig.CloseBag);
    }

    protected override void OnFrame()
    {
        if (isBeHit)
        {
            time += Clock.DeltaTime;
            // With frames of 0.04 s the time reads 0.04, 0.08 and 0.12: two frames are held and
            // the third sets the speed back to 1.
            isBeHit = time < HitFreeze;
            _monsterAnimator?.Speed = isBeHit ? 0 : 1;
        }

        if (_monsterAnimator is null || !HasFallen(_monsterAnimator))
            return;

        // TakeOff comes before the message: it clears isShowUI, by which Player3DView knows to run
        // on, and the animator, so that this end is reported once.
        TakeOff();
        Monster = null;
        MonsterObject.IsCompleteRoundAttacks = true;
        MessageManager.SendMessage(GameMessageConfig.MonsterDieAnimationAccomplish, this);
    }

    private async ValueTask BringOn(MonsterObject unit)
    {
        TakeOff();
        Monster = unit.Monster;
        var row = unit.UnitDataConfig;
        var load = _latestLoad = AssetStore.Instantiate(row.Path);
        if ((await load.LoadAssetAsync()).Result is not { } model)
            return;

        // Another fight has begun during the load, or the dungeon has been left.
        if (load != _latestLoad || !IsAlive)
        {
            model.Destroy();
            return;
        }

        model.Transform.SetParent(Transform, keepWorldPose: false);
        model.OnLayer(Layer.TextureRender).Turned().Scaled(row.UpOffset.Size);
        isDie = false;
        _monsterAnimator = model.GetInChildren<Animator>();
        SlideIn(model, row.UpOffset.Position);
        _model = model;
    }

    private void SlideIn(SceneObject model, Vector3 place)
    {
        var start = place - SlideDistance * Vector3.UnitZ;
        model.At(start);
        App.FrameTimer.StartTimer(SlideSeconds, progress =>
        {
            // The timer is not stopped when the model is taken off; its remaining calls end here.
            if (model != _model || !IsAlive)
                return;

            model.At(Vector3.Lerp(start, place, progress));
            // The numbers may show from just past halfway, 1.5 of the 3 units, and the flag lets
            // the message out once.
            if (progress <= 0.5f || isShowUI)
                return;

            isShowUI = true;
            MessageManager.SendMessage(GameMessageConfig.MonsterDieAnimationAccomplish, this);
        });
    }

    private void TakeOff()
    {
        _model?.Destroy();
        _model = null;
        _monsterAnimator = null;
        isShowUI = false;
    }

    private void TakeHit()
    {
        // After MonsterDie no hit trigger or freeze from here disturbs the fall that OnFrame waits
        // for.
        if (isDie)
            return;

        isBeHit = true;
        time = 0;
        _monsterAnimator?.SetTrigger(GitHitID);
    }

    private void LandStrike()
    {
        if (_monsterAnimator is not null)
            Freeze(_monsterAnimator);
    }

    private void OnMonsterDied(MessageInfo message)
    {
        isDie = true;
        if (message.Sender == Monster)
            _monsterAnimator?.SetTrigger(DieID);
    }
}
