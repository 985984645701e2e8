using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevant.Velmora;

/// <summary>A JSON object whose keys are the names of <see cref="BVConfig"/>'s members.</summary>
public static class ConfigFile
{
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
            if (settings.FirstOrDefault(setting => setting.Name == member.Name) is not { Set: { } set } known)
                throw Fault(path, $"has an unknown key {Json.Write(member.Name)}");
            if (!TryRead(member.Value, known.PropertyType, out var value) || (value is null && !known.IsSetNullable))
                throw Fault(path, $"needs {Describe(known.PropertyType)} for \"{member.Name}\"");
            set(config, value);
        }
        return config;
    }

    private static JsonDocument Parse(string path)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(path));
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
        return value switch
        {
            float number => float.IsFinite(number),
            // The reader takes any number of the enumeration's width, and its text too, negative ones among them.
            Enum flags => Convert.ToInt64(flags, CultureInfo.InvariantCulture) >= 0,
            object?[] list => !list.Contains(null),
            _ => true,
        };
    }

    private static string Describe(Type type) =>
        type == typeof(bool) ? "true or false"
        : type == typeof(string) ? "a text"
        : type == typeof(float) ? "a number"
        : type == typeof(string[]) ? "a list of texts"
        : type.IsArray ? "a list of notifications"
        : "a whole number, 0 or more,";

    private static ConfigException Fault(string path, string fault) => new($"The config file {path} {fault}.");
}
