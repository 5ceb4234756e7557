namespace Pickpaw.Engine;

/// <summary>
/// Everything a material does to a mesh, boiled down to one sum per vertex: colour × <paramref name="Multiply"/> +
/// <paramref name="Add"/>, before lighting. An additive one is light that hides nothing behind it.
/// </summary>
public readonly record struct Tint(Vector4 Multiply, Vector3 Add, bool IsAdditive = false)
{
    // Shading darkens a flash too, so it overshoots to come out white all round.
    private const float FlashBrightness = 1.8f;
    private const float WashStrength = 0.42f;

    // Curved, so that a thing in thick fog still shows what it is.
    private const float FogCurve = 1.6f;

    private static readonly Vector3 WashBase = new(0.14f, 0.22f, 0.28f);

    internal static Tint Of(Material material, Color color, Color fogColor, bool isTranslucent)
    {
        var own = material.Color;
        var tint = new Tint((material.ColorIsWash ? color * Color.White.WithAlpha(own.A) : color * own).ToVector(), default);
        var fog = material.Fog > 0 ? MathF.Pow(Math.Min(material.Fog, 1), FogCurve) : 0;
        if (isTranslucent || material.IsAdditive)
            return new Tint(tint.Multiply * new Vector4(1, 1, 1, 1 - fog), default, material.IsAdditive);

        tint = tint.Towards(fogColor.ToVector().AsVector3(), fog);
        if (material.ColorIsWash)
            tint = tint.Washed(own.ToVector().AsVector3());
        return tint.Towards(new Vector3(FlashBrightness), material.Flash);
    }

    // Part filter and part paint: the filter alone would turn blue black, the paint alone would turn green brown.
    private Tint Washed(Vector3 wash)
    {
        var filter = Vector3.Lerp(Vector3.One, wash, WashStrength);
        var vividness = 1 - Math.Min(wash.X, Math.Min(wash.Y, wash.Z));
        var filtered = new Tint(Multiply * new Vector4(filter, 1), Add * filter);
        return filtered.Towards(wash * 0.68f + WashBase, vividness * WashStrength);
    }

    private Tint Towards(Vector3 color, float amount) =>
        new(Multiply * new Vector4(new Vector3(1 - amount), 1), Vector3.Lerp(Add, color, amount));
}
