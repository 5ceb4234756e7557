using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>A blueprint in production. Its two moments are seconds of the local clock.</summary>
public sealed class BlueprintMaking
{
    public int BlueprintId;
    public double CurrentTime;
    public double TargetTime;

    /// <summary>The production time in seconds.</summary>
    public float Time;

    public override string ToString() => JsonConvert.SerializeObject(this);
}
