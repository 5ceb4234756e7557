using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pickpaw.Server;

/// <summary>An amount of both currencies.</summary>
public readonly record struct Purse(int Coins, int Diamonds);

/// <summary>What an operator decides.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public required string AppId { get; init; }

    public required Purse NewAccount { get; init; }

    public required int AccessTokenSeconds { get; init; }

    public required IReadOnlyDictionary<string, Purse> GiftCodes { get; init; }

    /// <summary>What the game's local play-time check answers.</summary>
    public required int PlayTimeCode { get; init; }

    /// <summary>The game's remote configuration, as JSON text.</summary>
    public required string AppConfig { get; init; }

    /// <summary>The client id of the configuration, with which gift codes are signed.</summary>
    public required string? ClientId { get; init; }

    /// <summary>Reads the shipped settings and lays the data folder's over them, if it has any.</summary>
    /// <exception cref="InvalidDataException">A file cannot be understood; the message names it.</exception>
    public static Settings Load(string dataFolder)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", FileName);
        var ownPath = Path.Combine(dataFolder, FileName);
        try
        {
            var members = Read(path);
            if (File.Exists(ownPath))
                Overlay(members, Read(path = ownPath));
            return From(members);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"{path} cannot be read: {error.Message}", error);
        }
    }

    private static JsonObject Read(string path) =>
        JsonNode.Parse(File.ReadAllText(path), documentOptions: Lenient) as JsonObject
        ?? throw new JsonException("Not an object.");

    // A null takes a member away, which is how a shipped gift code is withdrawn.
    private static void Overlay(JsonObject members, JsonObject changes)
    {
        foreach (var (name, change) in changes)
        {
            if (change is null)
                members.Remove(name);
            else if (change is JsonObject inner && members[name] is JsonObject existing)
                Overlay(existing, inner);
            else
                members[name] = change.DeepClone();
        }
    }

    private static Settings From(JsonObject members)
    {
        var config = Member(nameof(AppConfig)).AsObject();
        config["TapVersion"] ??= typeof(Settings).Assembly.GetName().Version!.ToString(3);
        return new Settings
        {
            AppId = (string)Member(nameof(AppId))!,
            NewAccount = ToPurse(Member(nameof(NewAccount))),
            AccessTokenSeconds = (int)Member(nameof(AccessTokenSeconds)) is > 0 and var seconds
                ? seconds
                : throw new JsonException($"\"{nameof(AccessTokenSeconds)}\" must be above 0."),
            GiftCodes = Member(nameof(GiftCodes)).AsObject()
                .ToDictionary(code => code.Key, code => ToPurse(code.Value), StringComparer.OrdinalIgnoreCase),
            PlayTimeCode = (int)Member(nameof(PlayTimeCode)),
            AppConfig = config.ToJsonString(),
            ClientId = (string?)config["TapTapConfig"]?["ClientID"],
        };

        JsonNode Member(string name) => members[name] ?? throw new JsonException($"\"{name}\" is missing.");
    }

    private static Purse ToPurse(JsonNode? node)
    {
        var purse = new Purse((int?)node?[nameof(Purse.Coins)] ?? 0, (int?)node?[nameof(Purse.Diamonds)] ?? 0);
        return purse is { Coins: >= 0, Diamonds: >= 0 } ? purse : throw new JsonException("An amount is negative.");
    }
}
