/*
 * Turns preferences into indented JSON and back, telling an int from a finite float by spelling
 * alone. Format sorts the keys ordinally, so equal contents give the same text, and Parse sends
 * each property of the root object through ValueOf. The private Format and ValueOf are a pair: a
 * float 3 spelled without its point would come back as an int.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brevant.Engine;

/// <summary>
/// Preferences as one flat JSON object. An int is 3, a float 3.0 and a string "3"; a float that JSON has no number for
/// is { "float": "NaN" }.
/// </summary>
public static class PreferenceJson
{
    private const string FloatTag = "float";

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Format(IReadOnlyDictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        // Closing this block flushes the writer, so the bytes must not be read before it ends.
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(static pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float number)
                    json.WriteRawValue(Format(number));
                else
                    json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(bytes.ToArray()) + "\n";
    }

    /// <summary>Null for any text that is not a whole save.</summary>
    public static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            // A key that occurs twice keeps its last value; one value of an unknown kind throws
            // and discards the whole result.
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = ValueOf(property.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static string Format(float number)
    {
        var text = number.ToString("R", CultureInfo.InvariantCulture);
        if (!float.IsFinite(number))
            return $$"""{ "{{FloatTag}}": "{{text}}" }""";
        // 3 gains ".0", but 1E+20 is already no int to the reader, and a suffix would break it as
        // JSON.
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    /// <summary>
    /// The int case must precede the plain number case, which would take 3 as well; 3.0 and
    /// 3000000000 fail it and become floats.
    /// </summary>
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number => element.GetSingle(),
        JsonValueKind.Object when element.TryGetProperty(FloatTag, out var name) =>
            float.Parse(name.GetString() ?? "", CultureInfo.InvariantCulture),
        _ => throw new FormatException("A preference is an int, a float or a string."),
    };
}
