using System.Text;
using MessagePack;
using MessagePack.Resolvers;
using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>The two forms of a save record: JSON text and MessagePack bytes.</summary>
public static class RecordForms
{
    private static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithResolver(
            CompositeResolver.Create(GeneratedResolver.Instance, StandardResolver.Instance));

    // A null in the text must not take away a collection that the record's constructor made.
    private static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>Makes the records' formatters part of the serializer's default options. The launch calls it once.</summary>
    public static void Install() => MessagePackSerializer.DefaultOptions = Options;

    public static string ToJson<T>(T record) => JsonConvert.SerializeObject(record);

    public static T? FromJson<T>(string text) => JsonConvert.DeserializeObject<T>(text, Reading);

    public static T? FromJson<T>(byte[] utf8) => FromJson<T>(Encoding.UTF8.GetString(utf8));

    public static byte[] ToBinary<T>(T record) => MessagePackSerializer.Serialize(record, Options);

    public static T? FromBinary<T>(byte[] bytes) => MessagePackSerializer.Deserialize<T>(bytes, Options);
}
