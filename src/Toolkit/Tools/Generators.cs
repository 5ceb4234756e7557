namespace TarnTool.Tools;

/// <summary>Random draws that are not uniform.</summary>
public static class Generators
{
    /// <summary>A normal draw, by the Box–Muller transform.</summary>
    public static double normalGaussian(Random random, double mean, double stddev)
    {
        var u1 = random.NextDouble();
        var u2 = random.NextDouble();
        return Math.Sqrt(-2 * Math.Log(1 - u1)) * Math.Cos(Math.Tau * (1 - u2)) * stddev + mean;
    }
}
