namespace Pickpaw.Content;

/// <summary>Shows the hit points that a brick has left by the stage of its cracks, a hidden one once it is found.</summary>
internal sealed class BrickWear(Action<int> show) : Component
{
    private BrickObject? _brick;
    private int _stage;

    /// <summary>The stage shown: 0 while the brick is whole.</summary>
    public int Stage => _stage;

    protected override void OnLateFrame()
    {
        _brick ??= SceneObject.Get<BrickObject>();
        if (_brick?.Brick?.Data is not { } data)
            return;

        var stage = Wear.StageOf(data.Hp, data.OriginalHp);
        if (stage != _stage)
            show(_stage = stage);
    }
}
