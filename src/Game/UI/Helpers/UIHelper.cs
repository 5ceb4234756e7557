namespace Pickpaw.Game;

/// <summary>Small operations that screens share.</summary>
public static class UIHelper
{
    /// <summary>Instantiates a list row or an item cell under a parent.</summary>
    public static async ValueTask<RectTransform> LoaderUI(string uiPath, RectTransform parent)
    {
        var handle = await AssetStore.Instantiate(uiPath).LoadAssetAsync();
        var instance = handle.Result ?? throw new InvalidOperationException($"Cannot load \"{uiPath}\".", handle.Error);
        var rect = (RectTransform)instance.Transform;
        SetUIParent(parent, rect);
        return rect;
    }

    /// <summary>Gives a rectangle a new parent, under which it keeps its designed size, place and scale.</summary>
    public static void SetUIParent(Transform parent, RectTransform self) => self.SetParent(parent, keepWorldPose: false);

    /// <summary>Takes the unsafe bands off the top and the bottom of a rectangle that is stretched over the screen.</summary>
    public static void SelfAdaption(RectTransform rect)
    {
        rect.OffsetMax = new Vector2(0, -(int)(Screen.Height - Screen.SafeArea.Max.Y));
        rect.OffsetMin = new Vector2(0, Screen.SafeArea.Y);
    }

    /// <summary>Orders list items by value: the lowest first if <paramref name="isOrderBy"/>, else the highest.</summary>
    public static void UIElementSort<T>(IList<T> uis, bool isOrderBy) where T : IUiSort => SortHelper.QuickSort(uis, isOrderBy);
}
