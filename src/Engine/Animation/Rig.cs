/*
 * Binds the tracks of every state to the model's transforms once, by name, and then poses those
 * transforms on demand. Show builds a state's pose from rest, blends it with the pose that
 * BeginFade kept, and writes it to the transforms. BeginFade therefore has to come before the
 * first Show of the new state.
 */
namespace Pickpaw.Engine;

/// <summary>The parts of one model that a graph's clips move, with their rest poses.</summary>
internal sealed class Rig
{
    private readonly List<Part> _parts = [];
    private readonly List<(Part Part, Channel Channel, Curve Curve)>[] _tracksByState;

    public Rig(SceneObject model, AnimationState[] states)
    {
        // A lookup lets one track move all members that share a name, and gives no members for an
        // unknown name.
        var members = model.Descendants().Prepend(model).ToLookup(member => member.Name, member => member.Transform);
        _tracksByState = Array.ConvertAll(states, state => state.Clip.Tracks
            .SelectMany(track => members[track.Part].Select(member => (PartOf(member), track.Channel, track.Curve)))
            .ToList());
    }

    /// <summary>Keeps the pose on show as the one to fade from.</summary>
    public void BeginFade()
    {
        foreach (var part in _parts)
            part.Fading = part.Shown;
    }

    public void Show(int state, float time, float fadedIn)
    {
        // Parts that this state has no track for go back to rest instead of keeping the last
        // state's pose.
        foreach (var part in _parts)
            part.Shown = Pose.Rest;
        foreach (var (part, channel, curve) in _tracksByState[state])
            part.Shown[(int)channel] = curve.Evaluate(time);
        foreach (var part in _parts)
            part.Apply(fadedIn);
    }

    private Part PartOf(Transform transform)
    {
        // One part per transform, so that its rest pose is read once and all states write to the
        // same pose.
        var part = _parts.Find(known => known.Transform == transform);
        if (part is null)
            _parts.Add(part = new Part(transform));
        return part;
    }

    private sealed class Part(Transform transform)
    {
        public Pose Shown = Pose.Rest;
        public Pose Fading = Pose.Rest;

        private readonly Vector3 _restPosition = transform.LocalPosition;
        private readonly Quaternion _restRotation = transform.LocalRotation;
        private readonly Vector3 _restScale = transform.LocalScale;

        public Transform Transform => transform;

        public void Apply(float fadedIn)
        {
            if (fadedIn < 1)
                Shown = Pose.Blend(Fading, Shown, fadedIn);
            transform.LocalPosition = _restPosition + Shown.Move;
            transform.LocalRotation = Shown.Turn * _restRotation;
            transform.LocalScale = _restScale * Shown.Scale;
        }
    }
}
