namespace Pickpaw.Game;

/// <summary>A tutorial step whose screen has been loaded.</summary>
internal sealed record GuidelineTargetObject(
    string Path, MaskType MaskType, MaskEventType EventType, string findPath, SceneObject uiParentObject)
{
    /// <summary>Null until it has been found.</summary>
    public Graphic? TargetObject { get; set; }

    /// <summary>Whether a tap in the middle of the target would reach it and be taken.</summary>
    public bool IsUsable
    {
        get
        {
            if (TargetObject is not { IsRunning: true } target || target.SceneObject.Get<Selectable>() is { IsUsable: false })
                return false;

            var middle = target.RectTransform.ScreenRect.Center;
            return Canvas.Raycast(middle)?.Transform.IsWithin(target.Transform) == true;
        }
    }

    public static GuidelineTargetObject CreateGuidelineTargetObject(
        IGuidelineConfigData configData, Graphic? image, SceneObject parentObject) =>
        new(configData.UIPath, configData.MaskType, configData.EventType, configData.TargetKey, parentObject)
        {
            TargetObject = image,
        };
}
