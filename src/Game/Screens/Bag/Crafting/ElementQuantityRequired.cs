namespace Pickpaw.Game;

/// <summary>One need of a recipe: how much of a material is owned, against how much is required.</summary>
public sealed class ElementQuantityRequired
{
    internal static readonly Color Lacking = Color.Hex(0xf15f5f);

    private int allNumber;

    /// <summary>What holds the icon and the text.</summary>
    public required SceneObject frame { get; init; }

    public required Image icon { get; init; }

    public required Label numberText { get; init; }

    /// <param name="texture">The material's icon.</param>
    /// <param name="need">The count owned.</param>
    /// <param name="all">The count required.</param>
    public void SetValue(Sprite? texture, int need, int all)
    {
        icon.Sprite = texture;
        allNumber = all;
        ChangeValue(need);
    }

    /// <param name="number">The count owned.</param>
    public void ChangeValue(int number)
    {
        numberText.Text = $"{number}/{allNumber}";
        numberText.Color = number < allNumber ? Lacking : Color.White;
    }

    public void IsShow(bool isActive) => frame.SetActive(isActive);
}
