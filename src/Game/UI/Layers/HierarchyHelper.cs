namespace Pickpaw.Game;

/// <summary>Drawing order among siblings.</summary>
internal static class HierarchyHelper
{
    /// <summary>Moves <paramref name="front"/> directly above <paramref name="back"/>, unless it is above it already.</summary>
    public static void ChangeHierarchy(Transform? front, Transform? back)
    {
        if (front is not null && back is not null && front.SiblingIndex < back.SiblingIndex)
            front.SiblingIndex = back.SiblingIndex;
    }
}
