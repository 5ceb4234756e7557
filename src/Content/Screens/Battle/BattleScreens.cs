using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>What frames a dungeon: the state bar, the battle screen and the drops that fly between them.</summary>
public static class BattleScreens
{
    /// <summary>A hop and a small bounce. An icon drifts sideways only while it is in the air.</summary>
    private static readonly Curve Hop =
        new((0, 0), (0.28f, 0.62f, Ease.Out), (0.6f, 0, Ease.In), (0.8f, 0.14f, Ease.Out), (1, 0, Ease.In));

    public static void AddToStore()
    {
        AssetStore.AddTemplate(UINameConfig.PlayerStateUI, StateBar.Build);
        AssetStore.AddTemplate(UINameConfig.BattleUI, BattleScreen.Build);
        AssetStore.AddTemplate(UINameConfig.DropOutUI, () => FullScreen().Named("drop").With(new DropOut { FallCurve = Hop }));
    }
}
