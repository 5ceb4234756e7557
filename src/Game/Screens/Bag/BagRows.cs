namespace Pickpaw.Game;

/// <summary>What the rows of all the bag's lists share.</summary>
internal static class BagRows
{
    /// <summary>Instantiates a row at the end of a list and yields its component.</summary>
    public static async ValueTask<T> AddRow<T>(this RectTransform list, string path) where T : Component =>
        (await UIHelper.LoaderUI(path, list)).SceneObject.Require<T>();

    public static void ShowSprite(this Image image, string name) =>
        image.Sprite = App.Container.GetService<ISpriteAtlasManager>().GetSprite(name);

    /// <summary>Of the marks that a row has for the kinds of equipment, shows one.</summary>
    public static void ShowOnly(this Image[] marks, EquipType kind)
    {
        for (var i = 0; i < marks.Length; i++)
            marks[i].SceneObject.SetActive(i == (int)kind);
    }
}
