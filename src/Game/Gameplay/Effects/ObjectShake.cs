/*
 * Shakes one object by random poses around the one it had at the start. Begin ends the running
 * shake, puts its object back, records the new object's pose and starts Shake, which restores that
 * pose at the end. Offsets are taken from the recorded pose, so they do not add up.
 */
using System.Collections;

namespace Pickpaw.Game;

/// <summary>Rattles the cell that was just hit. It shakes one object at a time.</summary>
public sealed class ObjectShake : Component
{
    private const float TiltShare = 0.2f;

    private SceneObject? _lastSceneObject;
    private Vector3 _startPos;
    private Quaternion _startRotation;
    private Vector3 _startSize;
    private Vector3 _randomPos;
    private Quaternion _randomRotation;
    private Vector3 _randomSize;
    private float _timer;

    public static ObjectShake? Instance { get; private set; }

    internal float _time { get; init; } = 0.2f;

    internal float _distance { get; init; } = 0.1f;

    internal float _delayBetweenShakes { get => Math.Min(field, _time); init; }

    private Transform? _shakeTransform => _lastSceneObject is { IsAlive: true } ? _lastSceneObject.Transform : null;

    public void Begin(SceneObject sceneObject)
    {
        StopRoutines();
        // Must precede the reading of the pose: an object hit again in mid-shake would otherwise
        // keep its displaced pose as the one to return to.
        Restore();
        _lastSceneObject = sceneObject;
        var shaken = sceneObject.Transform;
        (_startPos, _startRotation, _startSize) = (shaken.Position, shaken.Rotation, shaken.LocalScale);
        StartRoutine(Shake());
    }

    protected override void OnCreate() => Instance = this;

    private static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            // Points outside the ball are redrawn, which spreads the rest evenly: (1, 1, 0) has a
            // squared length of 2.
            var point = new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private IEnumerator Shake()
    {
        for (_timer = 0; _timer < _time; _timer += Clock.DeltaTime)
        {
            // At a _distance of 0.1 each component shifts by at most 0.02; the sum is not of unit
            // length, hence the Normalize.
            _randomRotation = new Quaternion(Jitter(), Jitter(), Jitter(), Jitter()) * TiltShare;
            _randomPos = InsideUnitSphere() * _distance;
            _randomSize = InsideUnitSphere() * _distance;
            Pose(_startPos + _randomPos, Quaternion.Normalize(_startRotation + _randomRotation), _startSize + _randomSize);
            yield return _delayBetweenShakes > 0 ? Wait.Seconds(_delayBetweenShakes) : null;
        }

        Restore();
    }

    private float Jitter() => Chance.Range(-_distance, _distance);

    private void Restore() => Pose(_startPos, _startRotation, _startSize);

    private void Pose(Vector3 position, Quaternion rotation, Vector3 size)
    {
        if (_shakeTransform is { } shaken)
            (shaken.Position, shaken.Rotation, shaken.LocalScale) = (position, rotation, size);
    }
}
