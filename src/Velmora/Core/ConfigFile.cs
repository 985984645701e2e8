/*
 * Lays a JSON settings file over a configuration that already holds values, so a key the file
 * leaves out keeps its value. Overlay has Parse and Text turn the bytes into a document, then
 * matches each key to a member, converts the value with TryRead and sets it. A failure on the way
 * becomes a ConfigException, worded by Fault and Describe.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevant.Velmora;

/// <summary>A JSON object whose keys are the names of <see cref="BVConfig"/>'s members.</summary>
public static class ConfigFile
{
    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The copy of Default brings the type resolver that GetTypeInfo needs. Disallow covers keys
    /// inside a nested notification; Overlay checks the top-level ones itself.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Default)
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Lays the file's values over the configuration's own, and returns the configuration. Needs no world.</summary>
    /// <exception cref="ConfigException">The file is missing or malformed, or has an unknown key or a wrong value.</exception>
    public static BVConfig Overlay(this BVConfig config, string path)
    {
        using var file = Parse(path);
        if (file.RootElement.ValueKind != JsonValueKind.Object)
            throw Fault(path, "must hold one JSON object");

        var settings = Strict.GetTypeInfo(typeof(BVConfig)).Properties;
        foreach (var member in file.RootElement.EnumerateObject())
        {
            // Case counts in the match, and a member without a setter is unknown too. A repeated
            // key is set again, so its last value stays.
            if (settings.FirstOrDefault(setting => setting.Name == member.Name) is not { Set: { } set } known)
                throw Fault(path, $"has an unknown key {Json.Write(member.Name)}");
            // Null passes only for a member declared nullable: gameBvId takes it, ABForcedSample
            // does not.
            if (!TryRead(member.Value, known.PropertyType, out var value) || (value is null && !known.IsSetNullable))
                throw Fault(path, $"needs {Describe(known.PropertyType)} for \"{member.Name}\"");
            set(config, value);
        }
        return config;
    }

    private static JsonDocument Parse(string path)
    {
        // The missing-file exceptions derive from IOException, so their catch must come first. An
        // empty path raises ArgumentException.
        try
        {
            return JsonDocument.Parse(Text(path));
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException or ArgumentException)
        {
            throw Fault(path, "does not exist");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Fault(path, "cannot be read");
        }
        catch (JsonException exception)
        {
            throw Fault(path, $"is not valid JSON (line {exception.LineNumber + 1})");
        }
    }

    /// <summary>The file's text, which must be UTF-8 throughout: a byte that is not would reach a setting as another letter.</summary>
    private static string Text(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // DecoderFallbackException is an ArgumentException: if it escaped to Parse, the file would
        // be reported as missing.
        try
        {
            return StrictText.GetString(bytes);
        }
        catch (DecoderFallbackException fault)
        {
            var line = 1 + bytes.AsSpan(0, Math.Max(0, fault.Index)).Count((byte)'\n');
            throw Fault(path, $"is not valid UTF-8 (line {line})");
        }
    }

    private static bool TryRead(JsonElement element, Type type, out object? value)
    {
        try
        {
            value = element.Deserialize(type, Strict);
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
        // A value that converts can still be refused: 1e39 becomes an infinite float. The named
        // bits of activeLogs make 7, so 5 passes and 8 fails. Null passes here and is left to
        // Overlay.
        return value switch
        {
            float number => float.IsFinite(number),
            // The reader takes any number of the enumeration's width, and its text too, negative ones and unnamed bits among them.
            Enum flags => Convert.ToInt64(flags, CultureInfo.InvariantCulture) is var bits && bits >= 0 &&
                          (bits & ~NamedBits(flags.GetType())) == 0,
            object?[] list => !list.Contains(null),
            _ => true,
        };
    }

    private static long NamedBits(Type flags) => Enum.GetValuesAsUnderlyingType(flags).Cast<object>()
        .Aggregate(0L, static (bits, value) => bits | Convert.ToInt64(value, CultureInfo.InvariantCulture));

    /// <summary>
    /// The phrase stands between "needs" and "for", hence the closing commas. The string[] test
    /// must precede IsArray, which would match it too.
    /// </summary>
    private static string Describe(Type type) =>
        type == typeof(bool) ? "true or false"
        : type == typeof(string) ? "a text"
        : type == typeof(float) ? "a number"
        : type == typeof(string[]) ? "a list of texts"
        : type.IsArray ? "a list of notifications"
        : type.IsEnum ? $"0 or a sum of the flags {string.Join(", ", NamedValues(type))},"
        : "a whole number, 0 or more,";

    private static IEnumerable<string> NamedValues(Type flags) => Enum.GetValuesAsUnderlyingType(flags).Cast<object>()
        .Select(static value => Convert.ToInt64(value, CultureInfo.InvariantCulture)).Where(static bits => bits != 0)
        .Select(static bits => bits.ToString(CultureInfo.InvariantCulture));

    private static ConfigException Fault(string path, string fault) => new($"The config file {path} {fault}.");
}
