/*
 * Damages the preferences store or the server's database between runs and checks what the next
 * start makes of it. Each Play names the tally it must find and the one it leaves, so a lost or
 * stale copy shows up as a wrong number. Files that count as damaged must be kept, byte for byte,
 * under a name with .damaged added.
 */
using System.Text;
using Pickpaw.Server;

namespace Pickpaw.Tests;

public sealed class DamagedFileTests : SafetyTest
{
    private const int PageSize = 4096;

    [Theory]
    [InlineData(GameSession.PreferencesName)]
    [InlineData(GameServer.DatabaseName)]
    public void The_game_goes_on_from_the_other_copy_and_every_damaged_file_is_kept(string database)
    {
        var path = Folder.File(database);
        // One cuts the file 100 bytes into its second page, one overwrites the first 50 bytes, and
        // one spares the first page and overwrites the rest.
        Func<byte[], byte[]>[] damages =
        [
            bytes => bytes[..(PageSize + 100)],
            bytes => Garble(bytes, 0..50),
            bytes => Garble(bytes, PageSize..),
        ];
        var tally = 0;
        // Arguments are evaluated from left to right, so this finds 0 and leaves 1, and the next
        // call finds 1 and leaves 2.
        Play(finds: tally, leaves: ++tally);

        File.Delete(path);
        Play(finds: tally, leaves: ++tally);

        File.WriteAllBytes(path, []);
        Play(finds: tally, leaves: ++tally);

        List<byte[]> damaged = [];
        foreach (var damage in damages)
        {
            damaged.Add(damage(File.ReadAllBytes(path)));
            File.WriteAllBytes(path, damaged[^1]);
            Play(finds: tally, leaves: ++tally);
        }

        // Three files are expected, in the order of the damage: the missing file and the empty one
        // leave nothing behind under this name.
        Assert.Equal(damaged, Directory.GetFiles(Folder.Path, $"{database}.damaged*").Order().Select(File.ReadAllBytes));
    }

    [Theory]
    [InlineData(GameSession.PreferencesName, "value NOT", "vblue NOT")]
    [InlineData(GameServer.DatabaseName, "diamonds INTEGER", "diXmonds INTEGER")]
    public void A_file_whose_layout_is_garbled_but_still_reads_counts_as_damaged(string database, string sound, string garbled)
    {
        Play(finds: 0, leaves: 1);
        var path = Folder.File(database);
        var bytes = File.ReadAllBytes(path);
        // Both texts have the same length, so nothing else in the file moves. The sound text must
        // be present, as CopyTo throws on an index of -1.
        Encoding.ASCII.GetBytes(garbled).CopyTo(bytes, bytes.AsSpan().IndexOf(Encoding.ASCII.GetBytes(sound)));
        File.WriteAllBytes(path, bytes);

        Play(finds: 1, leaves: 1);

        Assert.Equal(bytes, File.ReadAllBytes($"{path}.damaged"));
    }

    [Fact]
    public void With_both_files_damaged_it_says_so_keeps_them_and_starts_afresh()
    {
        string[] paths = [Folder.File(GameSession.PreferencesName), Folder.File(GameServer.DatabaseName)];
        Array.ForEach(paths, path => File.WriteAllText(path, "A shopping list, and no database."));

        var terminal = Isolated.Run(() =>
        {
            Console.SetError(Console.Out);
            GameConsole.Written += new TerminalLog(isVerbose: false).Write;
            using var game = Launch();
            game.SignIn();
            Assert.Equal(0, game.ReadTally());
        });

        Assert.All(paths, path => Assert.Contains($"{path} is damaged. It was kept as {path}.damaged", terminal));
    }

    [Fact]
    public void An_old_local_store_gives_way_to_the_server_even_with_totals_that_it_never_uploaded()
    {
        var (path, backup) = (Folder.File(GameSession.PreferencesName), Folder.File("backup"));
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            game.WriteTally(1);
            game.Allow("Unreachable");
            game.Network.Drop(WebURL.SetCoinGem);
        });
        File.Copy(path, backup);
        Play(finds: 1, leaves: 2);

        File.Copy(backup, path, overwrite: true);

        // The old store holds 1, so finding 2 shows that the server's copy won.
        Play(finds: 2, leaves: 2);
    }

    private static byte[] Garble(byte[] bytes, Range range)
    {
        new Random(1).NextBytes(bytes.AsSpan(range));
        return bytes;
    }
}
