namespace Pickpaw.Engine;

/// <summary>How a widget is drawn at one moment of a feedback, compared with how it is at rest.</summary>
/// <param name="Scale">About its centre.</param>
/// <param name="Offset">In canvas units.</param>
/// <param name="Degrees">Anticlockwise about its centre.</param>
/// <param name="Alpha">Its opacity.</param>
public readonly record struct FeedbackPose(float Scale = 1, Vector2 Offset = default, float Degrees = 0, float Alpha = 1);

/// <summary>A short flourish: the pose for each moment of its progress from 0 to 1.</summary>
public sealed record Feedback(float Seconds, Func<float, FeedbackPose> PoseAt, bool Loops = false);
