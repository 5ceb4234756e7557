namespace Pickpaw.Game;

/// <summary>Shows what a broken cell has dropped, and gives the lessons that the drops of the first dungeons bring.</summary>
public interface IDropOutViewManager
{
    /// <summary>Completes once the icons are on their way. Each credits one unit when it reaches its counter.</summary>
    /// <param name="isFirst">Makes no difference.</param>
    ValueTask DropOutItemShow(Vector3 worldPosition, IItemDropData item, int number, PropType propType, bool isFirst);
}
