namespace Pickpaw.Engine;

/// <summary>
/// Named values that change how one thing is drawn. Meshes heed "_BaseColor", "_ShowValue", "_Flash" and the offset of
/// "_MainTex"; widgets read the names they care about. A material costs no draw call of its own.
/// </summary>
public sealed class Material
{
    private const int BaseColorId = 0;
    private const int FogId = 1;
    private const int FlashId = 2;
    private const int OffsetId = 3;

    private static readonly List<string> Names = ["_BaseColor", "_ShowValue", "_Flash", "_MainTex"];

    private Vector4[] _values = [Vector4.One, default, default, default];

    /// <summary>"_BaseColor": multiplies the mesh's colours; an alpha below 1 lets the scene show through.</summary>
    public Color Color
    {
        get => GetColor(BaseColorId);
        set => SetColor(BaseColorId, value);
    }

    /// <summary>"_ShowValue": from 0, in plain view, to 1, lost in the <see cref="Lighting.Fog"/>.</summary>
    public float Fog
    {
        get => GetFloat(FogId);
        set => SetFloat(FogId, value);
    }

    /// <summary>"_Flash": from 0 to 1, pure white.</summary>
    public float Flash
    {
        get => GetFloat(FlashId);
        set => SetFloat(FlashId, value);
    }

    /// <summary>The offset of "_MainTex", which slides a backdrop: see <see cref="MeshRenderer.ScrollSpan"/>.</summary>
    public Vector2 Offset => GetVector(OffsetId).AsVector2();

    /// <summary>Lays <see cref="Color"/> over the mesh as a wash, so that red marks show on blue and dark things.</summary>
    public bool ColorIsWash { get; set; }

    /// <summary>Adds the mesh's light to what is behind it, as flames and sparks do.</summary>
    public bool IsAdditive { get; set; }

    public static int PropertyId(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(name);
            return Names.IndexOf(name);
        }
    }

    public Vector4 GetVector(int id) => id < _values.Length ? _values[id] : default;

    public void SetVector(int id, Vector4 value)
    {
        if (id >= _values.Length)
            Array.Resize(ref _values, id + 1);
        _values[id] = value;
    }

    public float GetFloat(int id) => GetVector(id).X;

    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value, 0, 0, 0));

    public Color GetColor(int id)
    {
        var value = GetVector(id);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(int id, Color color) => SetVector(id, color.ToVector());

    public void SetVector(string name, Vector4 value) => SetVector(PropertyId(name), value);

    public void SetTextureOffset(string name, Vector2 offset) => SetVector(name, new Vector4(offset, 0, 0));
}
