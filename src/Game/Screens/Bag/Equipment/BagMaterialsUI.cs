namespace Pickpaw.Game;

/// <summary>The bag's panel of materials: a counter for each, in the order of their slots in the bag.</summary>
public sealed class BagMaterialsUI : Component
{
    private readonly List<MaterialElementItem> _materialElementItems = [];

    /// <summary>The parent of the counters.</summary>
    public required RectTransform _rectTransform { get; init; }

    protected override async void OnCreate()
    {
        var sprites = App.Container.GetService<ISpriteAtlasManager>();
        var materials = App.Container.GetService<IConfigManager>().RequireTable<MaterialConfig>();
        var counts = App.Container.GetService<IPlayerControl>().GetMineral();
        counts.OnValueChange += (slot, count) => _materialElementItems.ElementAtOrDefault(slot)?.SetValue(count);

        foreach (var material in materials.Where(row => row.UIIndex >= 0))
        {
            var counter = await _rectTransform.AddRow<MaterialElementItem>(BagAddresses.MaterialCounter);
            counter.Init(material.Name, sprites.GetSprite(material.SpritePath));
            counter.SetValue(counts[_materialElementItems.Count]);
            _materialElementItems.Add(counter);
        }
    }
}
