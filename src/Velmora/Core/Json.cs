using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brevant.Velmora;

/// <summary>The one form of JSON that the SDK saves and sends: compact, fields under their own names, nulls written.</summary>
public static class Json
{
    public const string EmptyObject = "{}";

    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        // The text never goes into a web page, so only what JSON itself requires is escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact);
}
