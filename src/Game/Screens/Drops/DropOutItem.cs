using System.Collections;

namespace Pickpaw.Game;

/// <summary>One dropped unit. It hops out of the cell, lies there a moment or until tapped, and flies to its counter.</summary>
public sealed class DropOutItem : Component, IPointerClickHandler, IObjectDispose
{
    private const float Side = 75;
    private const float RestSeconds = 2;
    private const float FlightSpeed = 25;
    private const float ArrivalDistance = 1;
    private const float DriftsPerSecond = 60;

    /// <summary>The world position of the counter.</summary>
    public Vector3 target;

    /// <summary>Seconds between the fall and the flight.</summary>
    public float appearanceTime = RestSeconds;

    /// <summary>True while the icon is out of the pool.</summary>
    public bool isActive;

    public bool StopDown;

    private DropOut? _dropOut;
    private Curve _fallCurve = null!;
    private TimeTweenTag _startTimer = TimeTweenTag.Null;

    /// <summary>The side to drift to, 1 or -1, and the height to land at.</summary>
    private Vector2 dir;

    /// <summary>The length of the fall, in seconds.</summary>
    private float time;

    public Image Image { get; private set; } = null!;

    public bool IsFlyToTarget { get; private set; }

    public void Init(Sprite sprite, Vector3 targetPos, DropOut dropOut, Curve curve)
    {
        (Image.Sprite, target, _dropOut, _fallCurve) = (sprite, targetPos, dropOut, curve);
        dir = new(Chance.Range(0f, 1f) > 0.5f ? -1 : 1, Chance.Range(-50f, 60f));
        time = Chance.Range(0.4f, 0.7f);
        StartRoutine(Down());
    }

    public IEnumerator Down()
    {
        var rect = SceneObject.RectTransform;
        var ground = rect.AnchoredPosition.Y + dir.Y;
        var drift = Chance.Range(6f, 20f);
        var height = drift * 0.25f * Chance.Range(20f, 50f);
        for (var elapsed = 0f; elapsed < time;)
        {
            if (StopDown)
                yield break;

            elapsed += Clock.DeltaTime;
            var lift = _fallCurve.Evaluate(elapsed / time);
            var step = lift * dir.X * drift * DriftsPerSecond * Clock.DeltaTime;
            rect.AnchoredPosition = new(rect.AnchoredPosition.X + step, ground + lift * height);
            yield return null;
        }

        StartToTarget();
    }

    public void StartToTarget() =>
        _startTimer = App.FrameTimer.StartTimer(appearanceTime, progress => IsFlyToTarget |= progress >= 1);

    /// <summary>Credits the unit now, unless that has been done.</summary>
    public void ImmediatelyRecycling()
    {
        if (!isActive)
            return;

        StopWaiting();
        IsFlyToTarget = false;
        App.ObjectPool.RecycleObject(this);
        _dropOut?.Complete();
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        StopWaiting();
        IsFlyToTarget = true;
    }

    public void OnFetch()
    {
        isActive = true;
        _dropOut = null;
        IsFlyToTarget = false;
        appearanceTime = RestSeconds;
        SceneObject.SetActive(true);
        Transform.LocalPosition = default;
    }

    public void OnRecycle()
    {
        StopDown = isActive = false;
        SceneObject.SetActive(false);
    }

    public void OnDispose() => SceneObject.Destroy();

    protected override void OnCreate()
    {
        Image = SceneObject.Add(new Image());
        SceneObject.RectTransform.SizeDelta = new(Side);
        isActive = true;
    }

    protected override void OnFrame()
    {
        if (!IsFlyToTarget)
            return;

        Transform.Position = Vectors.MoveTowards(Transform.Position, target, Clock.DeltaTime * FlightSpeed);
        if (Vector3.Distance(Transform.Position, target) < ArrivalDistance)
            ImmediatelyRecycling();
    }

    private void StopWaiting()
    {
        StopDown = true;
        StopRoutines();
        App.FrameTimer.Stop(_startTimer);
    }
}
