namespace Pickpaw.Platform;

/// <summary>What an ad network may learn about the device: nothing, unless it is set here.</summary>
public sealed record AdPrivacy
{
    public bool MayReadWifiState { get; init; }

    public bool MayUseLocation { get; init; }

    public bool MayReadAppList { get; init; }

    public bool MayReadPhoneState { get; init; }

    public bool MayWriteExternalStorage { get; init; }

    public string MacAddress { get; init; } = "";

    public string Imei { get; init; } = "";

    public string Oaid { get; init; } = "";

    /// <summary>Reported in place of the real position.</summary>
    public (double Latitude, double Longitude) Position { get; init; }
}
