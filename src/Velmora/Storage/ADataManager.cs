using System.Text.Json;

namespace Brevant.Velmora;

/// <summary>
/// Typed values in the preferences. Every key carries a version, so that a later one can leave old values behind.
/// </summary>
public static class ADataManager
{
    private const int _version = 1;
    private const string _prefix = "";

    private static Preferences Store => World.Current.Preferences;

    public static string GetKey(string key) => $"{_prefix}{key}{_version}";

    public static bool HasKey(string key) => Store.Has(GetKey(key));

    public static void DeleteKey(string key) => Store.Delete(GetKey(key));

    /// <summary>Wipes the whole store, unversioned keys included, but only when forced.</summary>
    public static void DeleteAll(bool forceDeletion)
    {
        if (forceDeletion)
            Store.DeleteAll();
    }

    public static void ForceSave() => Store.Save();

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(GetKey(key), defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(GetKey(key), value);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(GetKey(key), defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(GetKey(key), value);

    /// <param name="value">What an absent key reads as.</param>
    public static string GetString(string key, string value = "") => Store.GetString(GetKey(key), value);

    public static void SetString(string key, string value) => Store.SetString(GetKey(key), value);

    /// <param name="value">The JSON text that an absent key reads as.</param>
    public static T? GetObject<T>(string key, string value = Json.EmptyObject) => Json.Read<T>(GetString(key, value));

    /// <summary>Null if the record is absent, or if someone has edited it into another shape.</summary>
    public static T? FindObject<T>(string key)
    {
        try
        {
            return GetObject<T>(key, "null");
        }
        catch (JsonException)
        {
            Log.Warning($"The saved {GetKey(key)} cannot be read, and is ignored.");
            return default;
        }
    }

    public static void SetObject<T>(string key, T value) => SetString(key, Json.Write(value));

    /// <inheritdoc cref="GetObject"/>
    public static T[] GetArray<T>(string key, string value = "[]") => GetObject<T[]>(key, value) ?? [];

    public static void SetArray<T>(string key, T[] value) => SetObject(key, value);
}
