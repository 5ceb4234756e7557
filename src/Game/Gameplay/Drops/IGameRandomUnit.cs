namespace GameRandomlyTool;

/// <summary>A pool to draw from, whatever its items.</summary>
public interface IGameRandomUnit
{
    /// <summary>The number of draws so far.</summary>
    int Index { get; }

    /// <summary>The positions of the items drawn so far, in order.</summary>
    List<int> Result { get; }

    object NextObj();
}
