/*
 * Wraps the request methods of IWebNetManager so that a caller gets a typed record in place of the
 * raw request. Each wrapper awaits the plain call and passes the finished request to ToData, which
 * picks the text or the bytes of the body by the ResponseDataType argument. The conversion follows
 * the await with no further wait, because the request is disposed once its completion returns. An
 * HTTP error therefore shows up here only through what its body parses to.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Web;

/// <summary>Requests whose reply is read as a record. The status is not consulted, and an empty body gives no record.</summary>
public static class IWebNetManagerExended
{
    public static async ValueTask<T?> Http_Get_RequestAsync<T>(
        this IWebNetManager self, string url, Dictionary<string, string>? requestHeader, byte[]? data, ResponseDataType type) =>
        ToData<T>(await self.Http_Get_RequestAsync(url, requestHeader, data), type);

    public static async ValueTask<T?> Http_Get_RequestAsync<T>(
        this IWebNetManager self, string url, string? stringData, ResponseDataType type) =>
        ToData<T>(await self.Http_Get_RequestAsync(url, stringData), type);

    public static async ValueTask<T?> Http_Get_RequestAsync<T>(
        this IWebNetManager self, string url, string? stringData, byte[]? data, ResponseDataType type) =>
        ToData<T>(await self.Http_Get_RequestAsync(url, stringData, data), type);

    public static async ValueTask<T?> Http_Get_RequestAsync<T>(
        this IWebNetManager self, string url, byte[]? data, ResponseDataType type) =>
        ToData<T>(await self.Http_Get_RequestAsync(url, data), type);

    public static async ValueTask<T?> Http_Get_RequestAsync<T>(this IWebNetManager self, string url, ResponseDataType type) =>
        ToData<T>(await self.Http_Get_RequestAsync(url), type);

    public static async ValueTask<T?> Http_Get_RequestAsync<T>(
        this IWebNetManager self, string url, Dictionary<string, string>? head, ResponseDataType type) =>
        ToData<T>(await self.Http_Get_RequestAsync(url, head, null), type);

    /// <summary>
    /// The manager may send the request last filed for the same address instead of this one, so the
    /// record can answer newer data than webRequest holds.
    /// </summary>
    public static async ValueTask<T?> Http_RequestAsync<T>(
        this IWebNetManager self, WebRequestAction webRequest, ResponseDataType type) =>
        ToData<T>(await self.Http_RequestAsync(webRequest), type);

    public static async ValueTask<T?> Http_Post_RequestAsync<T>(
        this IWebNetManager self, string url, string? data, ResponseDataType type) =>
        ToData<T>(await self.Http_Post_RequestAsync(url, data), type);

    public static async ValueTask<T?> Http_Post_RequestAsync<T>(
        this IWebNetManager self, string url, byte[]? data, ResponseDataType type) =>
        ToData<T>(await self.Http_Post_RequestAsync(url, data), type);

    /// <summary>
    /// An undefined type throws only after the reply has arrived, since the wrappers call this
    /// behind their await.
    /// </summary>
    public static T? ToData<T>(HttpRequest request, ResponseDataType type) => type switch
    {
        ResponseDataType.ByteData => ByteArrayToObject<T>(request.Bytes),
        ResponseDataType.JsonData => JsonToObject<T>(request.Text),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Empty text gives default, which is null for a class but the zero value for a struct, 0 for
    /// an int. The JSON text "null" is not empty, so for a class it throws instead. Malformed JSON
    /// surfaces as the serializer's own exception.
    /// </summary>
    public static T? JsonToObject<T>(string? jsonData)
    {
        if (string.IsNullOrEmpty(jsonData))
            return default;

        return JsonConvert.DeserializeObject<T>(jsonData)
            ?? throw new InvalidDataException($" DeserializeObject is null , JsonData is {jsonData}");
    }

    /// <summary>
    /// Draws the same line for bytes: a null or zero-length array gives default, while a body that
    /// holds an encoded nil throws for a class.
    /// </summary>
    public static T? ByteArrayToObject<T>(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return default;

        return MessagePackSerializer.Deserialize<T>(bytes)
            ?? throw new InvalidDataException($" DeserializeObject is null , bytes length is {bytes.Length}");
    }
}
