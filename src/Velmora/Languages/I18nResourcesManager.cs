namespace Brevant.Velmora;

/// <summary>
/// The language tables and flags. A base table fills in the keys that a language's own table lacks. A table is registered
/// as texts by key, or as their JSON.
/// </summary>
public sealed class I18nResourcesManager : BaseManager
{
    public const string TablesFolder = "I18n";
    public const string BaseTablesFolder = "I18nBase/";
    public const string FlagsFolder = "Sprites/I18n/";

    /// <summary>By language code, in the order of loading.</summary>
    public readonly OrderedDictionary<string, Dictionary<string, string>> i18ns = [];

    public Dictionary<string, string>? GetStrings(string lang) => i18ns.GetValueOrDefault(lang);

    /// <summary>The translation, or the key itself where there is none.</summary>
    public string GetString(string key, string lang, SceneObject? debugObject = null)
    {
        if (GetStrings(lang) is not { Count: > 0 } table)
            return key;
        if (table.TryGetValue(key, out var text))
            return text;
        var context = debugObject is null ? "" : $" ({debugObject})";
        Log.Error($"[BVManager.i18nManager] Couldn't find the {lang} translation for \"{key}\"{context}");
        return key;
    }

    public Sprite? GetSprite(string lang) => AResourcesManager.Load<Sprite>(FlagsFolder + lang);

    protected override void OnCreate()
    {
        foreach (var (lang, asset) in AResourcesManager.LoadTexts(TablesFolder))
        {
            var table = i18ns[lang] = TableOf(asset);
            foreach (var (key, text) in TableOf(AResourcesManager.Load<object>(BaseTablesFolder + lang)))
                table.TryAdd(key, text);
        }
    }

    /// <summary>
    /// A copy of a table that is given as texts by key or as their JSON. A game that builds its tables in code hands them
    /// over as they are, and spares the start the writing and reading back of JSON.
    /// </summary>
    private static Dictionary<string, string> TableOf(object? asset) => asset switch
    {
        IReadOnlyDictionary<string, string> texts => new(texts),
        string json => Json.Read<Dictionary<string, string>>(json) ?? [],
        _ => [],
    };
}
