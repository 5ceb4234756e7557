namespace Pickpaw.Tests;

/// <summary>The server's copy is always one whole save, and a save sends each record once.</summary>
public sealed class WholeSaveTests : SafetyTest
{
    [Fact]
    public void Pauses_that_come_faster_than_the_server_answers_send_each_record_once_a_pause()
    {
        const int Pauses = 3;
        Isolated.Run(() =>
        {
            using var game = Launch();
            game.SignIn();
            Assert.Equal(0, game.ReadTally());
            game.WaitUntil(() => Http.Pending == 0);
            game.Network.Forget();

            // None of the three saves has had its answer when the next begins, as at a slow server.
            for (var pause = 1; pause <= Pauses; pause++)
            {
                game.WriteTally(pause);
                GameLoop.SetPaused(true);
                GameLoop.SetPaused(false);
            }

            game.WaitUntil(() => Http.Pending == 0);
            var uploads = game.Network.Sent.Where(sent => sent.StartsWith($"{WebURL.SetData}?key=", StringComparison.Ordinal))
                .GroupBy(sent => sent.Split('&')[0]).ToDictionary(key => key.Key, key => key.Count());
            Assert.Contains($"{WebURL.SetData}?key={PlayerPrefsKay.PlayerState}", uploads.Keys);
            Assert.All(uploads, upload => Assert.InRange(upload.Value, 1, Pauses));
            Assert.Equal(Pauses, game.Network.Sent.Count(sent => sent.StartsWith(WebURL.CommitSave, StringComparison.Ordinal)));
        });

        // The server ends with the newest copy of every record.
        Lose(GameSession.PreferencesName);
        Play(finds: Pauses, leaves: Pauses);
    }
}
