namespace Pickpaw.Content;

/// <summary>Shows the hit points that a brick has left by the stage of its cracks, which its cell seeds.</summary>
internal sealed class BrickWear(Action<int, int> show) : Component, IBrickView
{
    /// <summary>The stage shown: 0 while the brick is whole.</summary>
    public int Stage { get; private set; }

    public void Show(BrickObject brick)
    {
        var stage = Wear.StageOf(brick.Data.Hp, brick.Data.OriginalHp);
        if (stage != Stage)
            show(Stage = stage, Wear.SeedOf(brick.point));
    }
}
