/*
 * Opens the drop screen for what a broken cell gave, hands it the item with its sprite, then asks
 * DropLessons whether this drop in the current dungeon brings a lesson. A due lesson hurries the
 * icons and goes to the guideline manager; otherwise the work ends with the drop itself.
 */
namespace Pickpaw.Game;

/// <inheritdoc cref="IDropOutViewManager"/>
public sealed class DropOutViewManager : IDropOutViewManager
{
    private readonly ISpriteAtlasManager _spriteAtlasManager = App.Container.GetService<ISpriteAtlasManager>();
    private readonly IUIManager _uiManager = App.Container.GetService<IUIManager>();
    private readonly IGameMapItemsManager gameMapItemsManager = App.Container.GetService<IGameMapItemsManager>();

    public async ValueTask DropOutItemShow(Vector3 worldPosition, IItemDropData item, int number, PropType propType, bool isFirst)
    {
        var screen = await _uiManager.OpenUI<DropOut>(UINameConfig.DropOutUI)
            ?? throw new InvalidOperationException($"Cannot load \"{UINameConfig.DropOutUI}\".");
        screen.Drop(worldPosition, item, number, propType, _spriteAtlasManager.GetSprite(item.SpritePath));

        var dungeon = gameMapItemsManager.GetCurrentDungeonInfo();
        // TakeDue spends the lesson as it returns it, so whatever it returns has to reach Teach
        // below. Outside a dungeon the null test comes first and nothing is spent.
        if (dungeon is null || new DropLessons(_uiManager).TakeDue(dungeon.id, propType, item) is not { } lesson)
            return;

        // The lesson asks the player to use what has dropped, so it must have arrived by then.
        screen.Hurry();
        App.Container.GetService<IGuidelineUIManager>().Teach(lesson);
    }
}
