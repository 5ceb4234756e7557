namespace GameConfig;

/// <summary>How a map's drop rates combine.</summary>
public enum DropCalculation
{
    Adding,
    Single,
    Solo,
}
