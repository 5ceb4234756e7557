/*
 * Checks what the preferences file holds after it is closed and opened again, and what becomes of
 * a damaged one. The tests work on a real file in a temporary folder. The first uses two isolated
 * runs, so the second can know only what the file kept.
 */
namespace Pickpaw.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so no two share a file.
    /// </summary>
    private readonly TempFolder _folder = new();

    private string Path => _folder.File("preferences.db");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_frames_writes_are_kept_together_and_an_unfinished_frames_are_not()
    {
        Isolated.Run(() =>
        {
            Preferences.Open(Path);
            Preferences.SetString("empty", "");
            Preferences.SetString("digits", "007");
            Preferences.SetString("gone", "soon");
            Preferences.SetInt("number", -3);
            GameLoop.Frame(0);
            Preferences.DeleteKey("gone");
            GameLoop.Quit();
            // Comes after quitting with no frame to complete it, so the next run must still read
            // -3.
            Preferences.SetInt("number", 4);
        });

        Isolated.Run(() =>
        {
            Preferences.Open(Path);
            Assert.Equal((true, false), (Preferences.HasKey("empty"), Preferences.HasKey("gone")));
            Assert.Equal(("007", -3), (Preferences.GetString("digits"), Preferences.GetInt("number")));

            Preferences.DeleteAll();
            Preferences.Open(Path);
            Assert.False(Preferences.HasKey("digits"));
        });
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_never_overwritten() => Isolated.Run(() =>
    {
        (string Aside, Func<byte[], byte[]> Harm)[] cases =
        [
            (".damaged", bytes => bytes[..(bytes.Length / 2)]),
            (".damaged-2", bytes => [.. bytes.Reverse()]),
            (".damaged-3", bytes => [.. bytes[..4096], .. bytes[4096..].Reverse()]),
        ];

        Preferences.Open(Path);
        foreach (var (aside, harm) in cases)
        {
            // Long enough to spread over more than the first 4096 bytes, which the third case
            // leaves whole while it reverses the rest.
            Preferences.SetString("bag", new string('x', 20_000));
            Preferences.Close();
            var damaged = harm(File.ReadAllBytes(Path));
            File.WriteAllBytes(Path, damaged);

            Preferences.Open(Path);

            Assert.False(Preferences.HasKey("bag"));
            // Earlier copies stay where they are, so each new one takes the next free name and
            // keeps its bytes exactly.
            Assert.Equal(damaged, File.ReadAllBytes(Path + aside));
        }
    });
}
