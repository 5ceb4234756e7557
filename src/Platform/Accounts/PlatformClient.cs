/*
 * Carries the settings handed to IAccountService.Start, fixed at construction: Region,
 * AnalyticsChannel and GameVersion must be given, while the others default to null or false.
 */
namespace Pickpaw.Platform;

/// <summary>How the game introduces itself to the platform.</summary>
public sealed class PlatformClient
{
    public string? ClientId { get; init; }

    public string? ClientToken { get; init; }

    public string? ServerAddress { get; init; }

    public required string Region { get; init; }

    public bool UsesAnalytics { get; init; }

    public required string AnalyticsChannel { get; init; }

    public required string GameVersion { get; init; }

    public bool CollectsAdvertiserId { get; init; }
}
