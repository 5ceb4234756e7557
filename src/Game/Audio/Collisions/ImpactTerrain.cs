namespace TarnTool.AM.SceneComponent;

/// <summary>Gives each layer of a terrain a sound material.</summary>
public sealed class ImpactTerrain : Component
{
    public required Terrain terrain;

    /// <summary>In the order of the layers.</summary>
    public List<AudioMaterial> impactObjects = [];

    /// <summary>What the layers look like, as an aid to whoever fills in the materials.</summary>
    public Sprite[] textures = [];

    /// <summary>The weights as [z, x, layer].</summary>
    private float[,,] _mSplatmapData = new float[1, 1, 0];

    private int _alphamapHeight => _mSplatmapData.GetLength(0);

    private int _alphamapWidth => _mSplatmapData.GetLength(1);

    private int _mNumTextures => _mSplatmapData.GetLength(2);

    /// <summary>The material of the last layer that has any weight there. Beyond the terrain, its edge counts.</summary>
    public AudioMaterial GetAudioMaterial(Vector3 position)
    {
        var cell = ConvertToSplatMapCoordinate(position);
        var x = Math.Clamp((int)cell.X, 0, _alphamapWidth - 1);
        var z = Math.Clamp((int)cell.Z, 0, _alphamapHeight - 1);
        for (var layer = _mNumTextures - 1; layer > 0; layer--)
        {
            if (_mSplatmapData[z, x, layer] > 0)
                return impactObjects[layer];
        }

        return impactObjects[0];
    }

    public Vector3 ConvertToSplatMapCoordinate(Vector3 playerPos)
    {
        var ground = Terrain.Active ?? terrain;
        var offset = playerPos - ground.Transform.Position;
        return new Vector3(offset.X / ground.Size.X * _alphamapWidth, 0, offset.Z / ground.Size.Y * _alphamapHeight);
    }

    protected override void OnFirstFrame() => _mSplatmapData = (float[,,])terrain.LayerWeights.Clone();
}
