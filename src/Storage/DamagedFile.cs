namespace Pickpaw.Storage;

/// <summary>Keeps a file that cannot be read, in case its contents can be rescued by hand.</summary>
public static class DamagedFile
{
    /// <summary>Moves the file to a name beside it that is not taken yet, and returns that path.</summary>
    public static string SetAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";

        File.Move(path, aside);
        return aside;
    }
}
