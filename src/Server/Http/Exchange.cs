using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Pickpaw.Server;

/// <summary>One request as the endpoints read it. Whatever is missing or malformed ends in a <see cref="Refusal"/>.</summary>
internal sealed class Exchange(HttpContext http)
{
    private const int LongestText = 256;

    public string Method => http.Request.Method;

    public string? Path => http.Request.Path.Value;

    public byte[] Body { get; private set; } = [];

    public HttpResponse Response => http.Response;

    /// <summary>The whole query as one unescaped text.</summary>
    public string QueryText => Uri.UnescapeDataString(http.Request.QueryString.Value is ['?', .. var text] ? text : "");

    /// <summary>Checks that a text from outside is present and of a sane length.</summary>
    public static string Checked(string? text, string name) =>
        text is { Length: > 0 and <= LongestText } ? text : throw new Refusal($"{name} must have 1 to {LongestText} characters.");

    public async Task ReadBody()
    {
        using var body = new MemoryStream();
        await http.Request.Body.CopyToAsync(body);
        Body = body.ToArray();
    }

    public string Header(string name) => http.Request.Headers[name].ToString();

    /// <summary>A member of the query that may be absent, but not given twice.</summary>
    public string? Optional(string name) => http.Request.Query[name] switch
    {
        [] => null,
        [var single] => single,
        _ => throw new Refusal($"{name} is given more than once."),
    };

    public string Text(string name) => Checked(http.Request.Query[name] is [var single] ? single : null, name);

    public int Number(string name, int max = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number <= max
            ? number
            : throw new Refusal($"{name} must be a whole number from 0 to {max}.");

    public T Json<T>() where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Body) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new Refusal("The body is not the expected JSON.");
        }
    }
}
