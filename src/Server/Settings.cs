using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Pickpaw.Server;

/// <summary>An amount of both currencies.</summary>
public readonly record struct Purse(int Coins, int Diamonds);

/// <summary>What an operator decides.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private const string PropTable = "PropUnitConfig.json";
    private const int MostOfACurrency = 999_999_999;

    // A refresh token lasts a year, and an access token that outlived it would make no difference.
    private const int LongestTokenSeconds = 365 * 24 * 60 * 60;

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
    /// <exception cref="InvalidDataException">A file or one of its members is wrong; the message names them.</exception>
    public static Settings Load(string dataFolder) => Load(dataFolder, Path.Combine(AppContext.BaseDirectory, "content"));

    /// <inheritdoc cref="Load(string)"/>
    /// <param name="contentFolder">Where the shipped settings and tables are.</param>
    public static Settings Load(string dataFolder, string contentFolder)
    {
        var shippedPath = Path.Combine(contentFolder, FileName);
        var (path, ownPath) = (shippedPath, Path.Combine(dataFolder, FileName));
        JsonObject? own = null;
        try
        {
            var members = Read(path);
            if (File.Exists(ownPath))
                Overlay(members, own = Read(path = ownPath));
            return From(members, Path.Combine(contentFolder, "tables", PropTable));
        }
        catch (SettingsFault fault)
        {
            throw new InvalidDataException($"{(Holds(own, fault.Member) ? ownPath : shippedPath)}: {fault.Message}", fault);
        }
        catch (JsonException error)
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

    /// <summary>Whether the data folder's file has set the member, or a member that holds it.</summary>
    private static bool Holds(JsonObject? own, string member)
    {
        JsonNode? node = own;
        foreach (var name in Regex.Replace(member, @"\[\d+\]", "").Split('.'))
        {
            if (node is not JsonObject members || !members.TryGetPropertyValue(name, out node))
                return false;
            if (node is not JsonObject)
                return true;
        }

        return true;
    }

    private static Settings From(JsonObject members, string propTable)
    {
        var reader = new SettingsReader(members);
        var root = reader.Root;
        var config = root[nameof(AppConfig)].Required();
        CheckAppConfig(config, File.Exists(propTable) ? PropIds(propTable) : null);
        var settings = new Settings
        {
            AppId = root[nameof(AppId)].Required().Name(),
            NewAccount = ToPurse(root[nameof(NewAccount)].Required()),
            AccessTokenSeconds = root[nameof(AccessTokenSeconds)].Number(1, LongestTokenSeconds),
            GiftCodes = ToGiftCodes(root[nameof(GiftCodes)].Required()),
            PlayTimeCode = root[nameof(PlayTimeCode)].Number(int.MinValue, int.MaxValue),
            AppConfig = Shown(config.Object()),
            ClientId = config["TapTapConfig"]["ClientID"].OptionalName(),
        };
        reader.CheckNothingLeft();
        return settings;
    }

    private static string Shown(JsonObject config)
    {
        var shown = config.DeepClone();
        shown["TapVersion"] ??= typeof(Settings).Assembly.GetName().Version!.ToString(3);
        return shown.ToJsonString();
    }

    private static Purse ToPurse(SettingsReader.Member purse)
    {
        purse.Object();
        return new Purse(
            purse[nameof(Purse.Coins)].Number(0, MostOfACurrency, absent: 0),
            purse[nameof(Purse.Diamonds)].Number(0, MostOfACurrency, absent: 0));
    }

    private static Dictionary<string, Purse> ToGiftCodes(SettingsReader.Member codes)
    {
        Dictionary<string, Purse> gifts = new(StringComparer.OrdinalIgnoreCase);
        foreach (var (code, gift) in codes.Entries())
        {
            // A player's code is trimmed and compared in any letter case, so such a code could never be given.
            if (code.Length == 0 || code.Trim() != code)
                throw new SettingsFault(gift.Path, "is no code that a player could type: it is empty or has blanks at an end");
            if (gifts.Keys.FirstOrDefault(known => gifts.Comparer.Equals(known, code)) is { } twin)
                throw new SettingsFault(gift.Path, $"is the same code as \"{twin}\", since letter case does not count");
            gifts[code] = ToPurse(gift);
        }

        return gifts;
    }

    // What the game reads of its configuration, with the kinds and ranges that it can read.
    private static void CheckAppConfig(SettingsReader.Member config, HashSet<int>? propIds)
    {
        foreach (var version in (string[])["TapVersion", "HaoYouVersion", "Version4399"])
            config[version].OptionalName();
        config["ShowRewardShow"].OptionalFlag();

        var channel = config["TapTapConfig"].Required();
        foreach (var name in (string[])["SetUserID", "AppId", "AppName", "ClientID", "ClientToken", "ServerURL"])
            channel[name].OptionalName();
        if (channel["CodeIds"] is { IsPresent: true } slots)
        {
            foreach (var (_, slot) in slots.NamedEntries())
            {
                slot.Object();
                slot["iosSlotID"].Number(0, int.MaxValue, absent: 0);
                slot["AndroidSlotID"].Number(0, int.MaxValue, absent: 0);
            }
        }

        var rules = config["WatchAdConfig"].Required();
        rules["WaitTime"].Number(0, ushort.MaxValue);
        rules["Consecutive"].Number(1, ushort.MaxValue);
        foreach (var choice in rules["watchAdConfigItems"].Required().Items(atLeast: 3))
        {
            choice["name"].Required().Name();
            foreach (var reward in choice["rewardIds"].Required().Items(atLeast: 1))
            {
                var id = reward["id"].Number(1, int.MaxValue);
                if (propIds?.Contains(id) == false)
                    throw reward["id"].Wrong($"must be the id of a row of {PropTable}");
                reward["count"].Number(1, int.MaxValue);
            }
        }
    }

    private static HashSet<int> PropIds(string table) =>
        [.. JsonNode.Parse(File.ReadAllText(table))!["list"]!.AsArray().Select(row => (int)row!["id"]!)];
}
