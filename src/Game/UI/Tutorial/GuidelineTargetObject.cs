namespace Pickpaw.Game;

/// <summary>A tutorial step whose screen has been loaded.</summary>
internal sealed record GuidelineTargetObject(
    string Path, MaskType MaskType, MaskEventType EventType, string findPath, SceneObject uiParentObject)
{
    /// <summary>Null until it has been found.</summary>
    public Graphic? TargetObject { get; set; }

    /// <inheritdoc cref="GuidelineConfigData.Within"/>
    public Func<SceneObject, SceneObject?>? Within { get; init; }

    /// <summary>Where the target is searched for by name; null while that part of the screen is not there.</summary>
    public Transform? SearchRoot() => Within is null ? uiParentObject.Transform : Within(uiParentObject)?.Transform;

    /// <summary>Whether a tap in the middle of the target would reach it and be taken.</summary>
    public bool IsUsable => IsReachable(TargetObject, seenThrough: null);

    /// <summary>Whether its screen is open without the target on it: not found there, hidden, or gone.</summary>
    public bool IsGone => uiParentObject.IsActive && TargetObject is not { IsRunning: true };

    /// <summary>Whether the target, found at once if need be, would take a tap but for what covers that canvas.</summary>
    public bool IsUsableBeneath(Canvas mask)
    {
        if (!uiParentObject.IsActive)
            return false;

        var target = TargetObject
            ?? (SearchRoot() is { } root ? ReferenceManager.DeepFindChild(root, findPath)?.SceneObject.Get<Graphic>() : null);
        return IsReachable(target, mask);
    }

    public static GuidelineTargetObject CreateGuidelineTargetObject(
        IGuidelineConfigData configData, Graphic? image, SceneObject parentObject) =>
        new(configData.UIPath, configData.MaskType, configData.EventType, configData.TargetKey, parentObject)
        {
            TargetObject = image,
            Within = (configData as GuidelineConfigData)?.Within,
        };

    private static bool IsReachable(Graphic? target, Canvas? seenThrough)
    {
        if (target is not { IsRunning: true } || target.SceneObject.Get<Selectable>() is { IsUsable: false })
            return false;

        var middle = target.RectTransform.ScreenRect.Center;
        return Canvas.Raycast(middle, seenThrough)?.Transform.IsWithin(target.Transform) == true;
    }
}
