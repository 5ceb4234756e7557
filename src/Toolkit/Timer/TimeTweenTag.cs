namespace TarnTool.SmallTools;

/// <summary>The handle of a running timer.</summary>
public readonly record struct TimeTweenTag(int id)
{
    public static readonly TimeTweenTag Null = new(int.MinValue);
}
