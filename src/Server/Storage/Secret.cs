using System.Security.Cryptography;
using System.Text;

namespace Pickpaw.Server;

/// <summary>Tokens and account ids let their holder in, so the database keeps only their hashes.</summary>
internal static class Secret
{
    public static string New() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
