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

    /// <summary>
    /// Writes each sample and reads it back on a worker, and throws away the results. The first text of a shape costs tens of
    /// milliseconds, which a start can spend so while its window opens.
    /// </summary>
    public static Task WarmUp(params object[] samples) => Task.Run(() =>
    {
        foreach (var sample in samples)
            JsonSerializer.Deserialize(JsonSerializer.Serialize(sample, sample.GetType(), Compact), sample.GetType(), Compact);
    });

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact);
}
