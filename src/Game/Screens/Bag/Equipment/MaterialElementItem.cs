/*
 * Shows a material's icon, name and owned count; BagMaterialsUI calls Init once, then SetValue at
 * the start and at each change.
 */
namespace Pickpaw.Game;

/// <summary>The counter of one material.</summary>
public sealed class MaterialElementItem : Component
{
    public required LanguageLocalizationUI name { get; init; }

    public required Label number { get; init; }

    public required Image icon { get; init; }

    public void Init(string name, Sprite? icon)
    {
        this.icon.Sprite = icon;
        this.name.SetKey(name);
    }

    public void SetValue(int number) => this.number.ShowNumber(number);
}
