using System.Text.RegularExpressions;

namespace Pickpaw.Tests;

/// <summary>The game's C# files, searched for the addresses, sprites and text keys that they spell out.</summary>
internal sealed class SourceCode(ContentFiles content, string folder)
{
    public static readonly string[] Projects = ["Game", "Platform", "Content", "Desktop"];

    public static readonly string ShippedFolder = Path.GetFullPath(Path.Combine(GameDriver.PictureFolder, "..", "..", "src"));

    /// <summary>The calls and members that take text keys and no other string.</summary>
    private const string TakesKeys = @"(?:SetKey|\.Say|ShowHint|Theme\.Text|[^\w.]Text|Caption|Window|\bButton)\(";

    private const string OpensWindow = @"(?:OpenMessageUI|TurnAway|OfferShelf|story\?\.SetString|PromptInformationWindowData)\b";

    private readonly (string Name, string Text)[] _files =
    [
        .. from project in Projects
           from path in Directory.EnumerateFiles(Path.Combine(folder, project), "*.cs", SearchOption.AllDirectories)
           select ($"{project}/{Path.GetFileName(path)}", File.ReadAllText(path)),
    ];

    /// <summary>Every single word that stands between quotes.</summary>
    public IEnumerable<(Place At, string Name)> Literals => Find(""" "(?<name>[\w-]+)" """);

    /// <summary>What looks like "Folder/Name", and every constant that is called an address.</summary>
    public IEnumerable<(Place At, string Name)> Addresses =>
        Find(""" "(?<name>[A-Z]\w*/[\w-]+)" | const\ string\ \w*(?<!Server)Address\ =\ "(?<name>[^"/]+)" """)
            .Concat(Find(""" const\ string\ \w+\ =\ "(?<name>[^"/]+)" """, file: $"Game/{nameof(UINameConfig)}.cs"));

    public IEnumerable<(Place At, string Name)> Sprites =>
        Find(""" \b(?:Sprite\.Named|GetSprite|ShowSprite|Icon|IconButton|IconTab|Picture|Art)\("(?<name>[^"]+)" """)
            .Concat(Find(""" \("(?<name>[^"]+)",\ "[^"]+",\ UpgradeType\. """));

    /// <summary>
    /// Every text key: those of windows, those handed to a label, and whatever looks like "Family_Member" but an environment
    /// variable.
    /// </summary>
    public IEnumerable<(Place At, string Name)> TextKeys =>
        WindowKeys
            .Concat(Find($""" {TakesKeys}"(?<name>[^"]+)" """))
            .Concat(Find("""
                (?<!Named\(|Click\([\w.]+,\ |GetEnvironmentVariable\()"(?<name>[A-Z][\w\ ]*[a-zA-Z\d]_[A-Z\d][\w\ ]*)"
                """))
            .Distinct();

    /// <summary>The keys in the statements that open a notice or fill a prompt.</summary>
    public IEnumerable<(Place At, string Name)> WindowKeys =>
        Find($""" {OpensWindow} (?: [^;"]* (?: \$"[^"]*" | (?<!\$)"(?<name>[^"]+)" ) )+ """);

    /// <summary>The last key of each prompt, which is its button's.</summary>
    public IEnumerable<(Place At, string Name)> PromptButtonKeys =>
        Find(""" PromptInformationWindowData [^;]* "(?<name>\w+)" """);

    /// <summary>Whether a place lies in the code that makes the game's looks, as opposed to its rules.</summary>
    public static bool IsLook(Place at) => at.Name.StartsWith("Content/", StringComparison.Ordinal);

    private IEnumerable<(Place At, string Name)> Find(string pattern, string? file = null) =>
        from source in _files
        where file is null || source.Name == file
        from match in Regex.Matches(source.Text, pattern, RegexOptions.IgnorePatternWhitespace)
        from name in match.Groups["name"].Captures
        select (content.File(source.Name).Within($"line {source.Text.AsSpan(0, name.Index).Count('\n') + 1}"), name.Value);
}
