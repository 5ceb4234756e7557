using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pickpaw.Server;

/// <summary>A member of the settings that is not what the server needs. The message names the member and says why.</summary>
internal sealed class SettingsFault(string member, string problem) : Exception($"\"{member}\" {problem}.")
{
    public string Member { get; } = member;
}

/// <summary>
/// Reads the settings member by member, each checked for its kind and its range, and remembers what it has read, so that
/// whatever is left over can be named as a member that no setting has.
/// </summary>
internal sealed class SettingsReader
{
    private readonly HashSet<JsonNode> _read = new(ReferenceEqualityComparer.Instance);

    public SettingsReader(JsonObject root) => Root = new Member(this, root, "");

    public Member Root { get; }

    /// <summary>Fails on the first member that was not read, since a misspelt name would leave its setting as it was.</summary>
    public void CheckNothingLeft() => CheckRead(Root.Node!, "");

    private void CheckRead(JsonNode node, string path)
    {
        if (node is JsonArray items)
        {
            for (var index = 0; index < items.Count; index++)
            {
                if (items[index] is { } item)
                    CheckRead(item, string.Create(CultureInfo.InvariantCulture, $"{path}[{index}]"));
            }
        }

        if (node is not JsonObject members)
            return;

        foreach (var (name, value) in members)
        {
            var inner = Member.Join(path, name);
            if (value is not null && !_read.Contains(value))
                throw new SettingsFault(inner, "is not a setting; check its spelling");
            if (value is not null)
                CheckRead(value, inner);
        }
    }

    /// <summary>One member, present or not, by its path from the top of the file.</summary>
    public readonly record struct Member(SettingsReader Reader, JsonNode? Node, string Path)
    {
        private const int LongestShown = 40;
        private const string NameProblem = "must not be empty, nor begin or end with a blank";

        public bool IsPresent => Node is not null;

        public Member this[string name]
        {
            get
            {
                var inner = new Member(Reader, Object()[name], Join(Path, name));
                if (inner.Node is not null)
                    Reader._read.Add(inner.Node);
                return inner;
            }
        }

        public static string Join(string path, string name) => path == "" ? name : $"{path}.{name}";

        public JsonObject Object() => Node as JsonObject ?? throw Wrong("must be an object, written { … }");

        public Member Required() => IsPresent ? this : throw new SettingsFault(Path, "is missing");

        public string Text() => Kind(JsonValueKind.String) ? Node!.GetValue<string>() : throw Wrong("must be a text in quotes");

        public string? OptionalText() => IsPresent ? Text() : null;

        /// <summary>A text that is not empty and has no blank at either end.</summary>
        public string Name()
        {
            var text = Text();
            return IsName(text) ? text : throw Wrong(NameProblem);
        }

        public string? OptionalName() => IsPresent ? Name() : null;

        /// <summary>The entries of an object whose member names are names too, such as the ad placements.</summary>
        public IEnumerable<(string Name, Member Value)> NamedEntries() => Entries().Select(entry =>
            IsName(entry.Name) ? entry : throw new SettingsFault(entry.Value.Path, $"is not a name: it {NameProblem}"));

        public bool Flag() => Node?.GetValueKind() switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Wrong("must be true or false"),
        };

        public bool OptionalFlag() => IsPresent && Flag();

        public int Number(int least, int most, int absent)
        {
            if (!IsPresent)
                return absent;
            if (Kind(JsonValueKind.Number) && Node!.AsValue().TryGetValue(out long number) && number >= least && number <= most)
                return (int)number;
            throw Wrong(string.Create(CultureInfo.InvariantCulture, $"must be a whole number from {least} to {most}"));
        }

        public int Number(int least, int most) => Required().Number(least, most, absent: 0);

        /// <summary>The entries of an object whose member names are the operator's, such as the gift codes.</summary>
        public IEnumerable<(string Name, Member Value)> Entries()
        {
            var self = this;
            return Object().Select(entry => (entry.Key, self[entry.Key]));
        }

        public List<Member> Items(int atLeast)
        {
            if (Node is not JsonArray items)
                throw Wrong("must be a list, written [ … ]");
            if (items.Count < atLeast)
                throw Wrong(string.Create(CultureInfo.InvariantCulture, $"must hold at least {atLeast}, not {items.Count}"));

            var (reader, path) = (Reader, Path);
            return [.. items.Select((item, index) =>
            {
                if (item is not null)
                    reader._read.Add(item);
                return new Member(reader, item, string.Create(CultureInfo.InvariantCulture, $"{path}[{index}]"));
            })];
        }

        public SettingsFault Wrong(string problem) =>
            new(Path, IsPresent ? $"is {Shown}, but {problem}" : $"is missing; it {problem}");

        private string Shown
        {
            get
            {
                var text = Node!.ToJsonString();
                return text.Length <= LongestShown ? text : $"{text[..LongestShown]}…";
            }
        }

        private bool Kind(JsonValueKind kind) => Node?.GetValueKind() == kind;

        // A name is compared as it stands, and a blank at an end is invisible in the file, so it would match nothing.
        private static bool IsName(string text) => text.Length > 0 && text.Trim() == text;
    }
}
