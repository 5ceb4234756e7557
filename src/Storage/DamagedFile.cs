namespace Pickpaw.Storage;

/// <summary>Keeps a file that cannot be read, in case its contents can be rescued by hand.</summary>
public static class DamagedFile
{
    /// <summary>Moves the file, or a folder in its place, to a name beside it that is free, and returns that path.</summary>
    public static string SetAside(string path)
    {
        var aside = Names(path).First(name => !Path.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>The file that the last <see cref="SetAside"/> of that path made, or none.</summary>
    public static string? LastSetAside(string path) => Names(path).TakeWhile(Path.Exists).LastOrDefault();

    private static IEnumerable<string> Names(string path)
    {
        yield return $"{path}.damaged";
        for (var number = 2; ; number++)
            yield return $"{path}.damaged-{number}";
    }
}
