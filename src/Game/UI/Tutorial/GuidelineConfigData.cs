using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>The shape of the hole over a step's target. Only the first two can be shown.</summary>
public enum MaskType
{
    Rect,
    Round,
    Mask,
    NoMask,
}

/// <summary>One tutorial step.</summary>
public interface IGuidelineConfigData
{
    int ID { get; }

    string? Text { get; }

    string? PromptBoxUIPath { get; }

    MaskEventType EventType { get; }

    MaskType MaskType { get; }

    /// <summary>The address of the screen that holds the target.</summary>
    string UIPath { get; }

    /// <summary>The target's key in that screen's <see cref="ReferenceManager"/>, or else its name.</summary>
    string TargetKey { get; }
}

/// <inheritdoc cref="IGuidelineConfigData"/>
public sealed class GuidelineConfigData : IGuidelineConfigData
{
    public int ID { get; set; }

    public string? Text { get; set; }

    public string? PromptBoxUIPath { get; set; }

    public MaskEventType EventType { get; set; }

    public MaskType MaskType { get; set; }

    public string UIPath { get; set; } = "";

    public string TargetKey { get; set; } = "";

    /// <summary>
    /// Given the screen, the part of it where a target found by name lies, when many parts hold one of that name: the row
    /// of a list, say. The target is waited for while this yields null. The whole screen is searched when it is unset.
    /// </summary>
    [JsonIgnore]
    public Func<SceneObject, SceneObject?>? Within { get; set; }

    /// <summary>The usual step: a click in a rectangular hole.</summary>
    public static GuidelineConfigData Click(string uiPath, string targetKey, Func<SceneObject, SceneObject?>? within = null) =>
        new()
        {
            UIPath = uiPath,
            TargetKey = targetKey,
            EventType = MaskEventType.Click,
            MaskType = MaskType.Rect,
            Within = within,
        };
}
