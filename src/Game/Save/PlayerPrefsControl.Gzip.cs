/*
 * Turns text into gzip bytes and back; both public readers share the private stream overload,
 * which decodes with the given encoding.
 */
using System.IO.Compression;
using System.Text;

namespace Pickpaw.Game;

// Compressed text.
public sealed partial class PlayerPrefsControl
{
    public static string ReadGzip(byte[] bytes, string encoding) =>
        ReadGzip(new MemoryStream(bytes), Encoding.GetEncoding(encoding));

    /// <summary>Compresses the text as UTF-8, whatever encoding is named.</summary>
    public static byte[] WriteGzip(string str, string encoding)
    {
        var compressed = new MemoryStream();
        // Closing the gzip stream writes its last block and trailer, so this must happen before
        // ToArray, which still works on the closed memory stream.
        using (var gzip = new GZipStream(compressed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(str));
        return compressed.ToArray();
    }

    public static string ReadGzipFromFile(string fileName) => ReadGzip(File.OpenRead(fileName), Encoding.UTF8);

    private static string ReadGzip(Stream compressed, Encoding encoding)
    {
        // Disposing the reader also closes the wrapped streams, including an opened file.
        using var reader = new StreamReader(new GZipStream(compressed, CompressionMode.Decompress), encoding);
        return reader.ReadToEnd();
    }
}
