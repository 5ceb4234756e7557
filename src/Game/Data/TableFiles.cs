using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Pickpaw.Game;

/// <summary>
/// The stored form of the tables: a file named after the table's class, holding "sheetName", "worksheetName" and the rows
/// in "list". A member that a row leaves out takes its default; one that the row's class lacks is a mistake.
/// </summary>
public static class TableFiles
{
    /// <summary>The asset label of every table.</summary>
    public const string Label = "ConfigData";

    private static readonly JsonSerializer Rows = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { new StringEnumConverter { AllowIntegerValues = false } },
    };

    /// <summary>Puts every table of a folder into the asset store. The files are read when the label is loaded.</summary>
    public static void AddToStore(string folder)
    {
        foreach (var path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
            AssetStore.Add($"Tables/{Path.GetFileNameWithoutExtension(path)}", () => Read(path), Label);
    }

    /// <exception cref="InvalidDataException">The table is malformed; the message names the file and the row.</exception>
    public static ATable Read(string path)
    {
        var file = Path.GetFileName(path);
        var table = Create(Path.GetFileNameWithoutExtension(path))
            ?? throw new InvalidDataException($"{file}: there is no table class of that name.");

        using var reader = new JsonTextReader(File.OpenText(path)) { DateParseHandling = DateParseHandling.None };
        var isInRows = false;
        try
        {
            Expect(reader, JsonToken.StartObject);
            while (HasMore(reader, JsonToken.EndObject))
            {
                isInRows = reader.Value is "list";
                ReadMember(reader, table);
                isInRows = false;
            }

            Expect(reader, JsonToken.None);
            return table;
        }
        catch (JsonException error)
        {
            var row = isInRows ? $", row {table.Rows.Count + 1}" : "";
            throw new InvalidDataException($"{file}{row} (line {reader.LineNumber}): {error.Message}", error);
        }
    }

    private static ATable? Create(string name)
    {
        var type = typeof(ATable).Assembly.GetType($"{typeof(ATable).Namespace}.{name}");
        var isTable = type is { IsAbstract: false } && type.IsSubclassOf(typeof(ATable));
        return isTable ? (ATable?)Activator.CreateInstance(type!) : null;
    }

    private static void ReadMember(JsonReader reader, ATable table)
    {
        switch (reader.Value)
        {
            case "sheetName":
                table.SheetName = reader.ReadAsString() ?? "";
                break;
            case "worksheetName":
                table.WorksheetName = reader.ReadAsString() ?? "";
                break;
            case "list":
                Expect(reader, JsonToken.StartArray);
                while (HasMore(reader, JsonToken.EndArray))
                    table.Rows.Add(Rows.Deserialize(reader, table.RowType) ?? throw new JsonException("A row cannot be null."));
                break;
            default:
                throw new JsonException($"A table has no member \"{reader.Value}\".");
        }
    }

    private static bool HasMore(JsonReader reader, JsonToken end) =>
        reader.Read() ? reader.TokenType != end : throw new JsonException("The file ends too soon.");

    private static void Expect(JsonReader reader, JsonToken token)
    {
        reader.Read();
        if (reader.TokenType != token)
            throw new JsonException($"Expected {token}, found {reader.TokenType}.");
    }
}
