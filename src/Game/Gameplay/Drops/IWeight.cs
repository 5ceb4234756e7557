namespace GameRandomlyTool;

/// <summary>An item of a weighted draw.</summary>
public interface IWeight
{
    float Weight { get; }
}
