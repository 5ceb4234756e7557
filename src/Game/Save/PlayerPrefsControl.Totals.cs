using Newtonsoft.Json;

namespace Pickpaw.Game;

// The coins and diamonds. The server's totals hold, unless the local note of the last save is known to be newer.
public sealed partial class PlayerPrefsControl
{
    private const string Totals = "CoinGem";

    /// <summary>By how many saves the server's copy of the player's state was ahead of the local one at its load.</summary>
    private int _serverLead;

    private TotalsNote? _newestTotals;

    public async ValueTask SetCoinAndDiamonds(ISetCoinGem setCoinGem)
    {
        var note = _newestTotals = new TotalsNote(setCoinGem.coin, setCoinGem.gem, IsUploaded: false);
        Preferences.SetString(LocalKey(Totals), RecordForms.ToJson(note));
        await Queue(Totals, new PendingUpload(PlayerPrefsKay.PlayerId, [], note));
    }

    public void RecoverCoinAndDiamonds(ISetCoinGem totals)
    {
        // The totals go up last in a save, so a server that has the save's state may still lack them.
        if (ReadTotalsNote() is { Coin: >= 0, Gem: >= 0 } note && (_serverLead < 0 || (_serverLead == 0 && !note.IsUploaded)))
            (totals.coin, totals.gem) = (note.Coin, note.Gem);
    }

    private static TotalsNote? ReadTotalsNote()
    {
        var text = Preferences.GetString(LocalKey(Totals));
        try
        {
            return RecordForms.FromJson<TotalsNote>(text);
        }
        catch (JsonException)
        {
            DamagedCopies.KeepLocalCopy(LocalKey(Totals), text);
            return null;
        }
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record TotalsNote(int Coin, int Gem, bool IsUploaded);
}
