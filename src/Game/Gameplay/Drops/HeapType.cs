namespace GameRandomlyTool;

/// <summary>Whether the smallest or the largest item is a heap's root.</summary>
public enum HeapType
{
    MinimumHeap,
    MaximalHeap,
}
