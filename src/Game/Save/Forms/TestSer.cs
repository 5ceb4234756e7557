using System.Globalization;

namespace Pickpaw.Game;

/// <summary>A developer's aid for looking at a bag's binary copy that was captured as hexadecimal text.</summary>
public sealed class TestSer
{
    public string bagData =
        "DC00108091909191CE000315119191CE000318F99191CE000311290000CE000315119192000000CE000318F9CE000311299190010090";

    public static List<byte> HexString2BinString(string hexString)
    {
        try
        {
            var bytes = new List<byte>();
            for (var i = 0; i < hexString.Length; i += 2)
                bytes.Add(byte.Parse(hexString.AsSpan(i, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
            return bytes;
        }
        catch (Exception error)
        {
            GameConsole.Error(error);
            throw;
        }
    }

    public List<byte> test() => HexString2BinString(bagData);
}
