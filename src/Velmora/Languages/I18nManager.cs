namespace Brevant.Velmora;

/// <summary>Holds the player's language, and keeps every translated text on screen in it.</summary>
public sealed class I18nManager : BaseManager
{
    public required I18nResourcesManager i18NResourcesManager;

    private readonly List<I18nElement> _elements = [];

    /// <summary>Raised after the elements show the new language.</summary>
    public Signal onChange { get; } = new();

    private static string SavedLanguage => BVMANAGER.dataManager.GetLanguage();

    /// <summary>The saved language if it has a table, and English otherwise.</summary>
    public string GetLanguage() => i18NResourcesManager.i18ns.ContainsKey(SavedLanguage) ? SavedLanguage : LanguageCodes.English;

    public void SetLanguage(string lang)
    {
        BVMANAGER.dataManager.SetLanguage(lang);
        _elements.ForEach(static element => element.UpdateText());
        onChange.Raise();
    }

    /// <summary>The translation, or the key itself where there is none.</summary>
    public string GetString(string key, SceneObject? debugObject = null) =>
        i18NResourcesManager.GetString(key, SavedLanguage, debugObject) is { Length: > 0 } text ? text : key;

    public Sprite? GetLangSprite(string lang) => i18NResourcesManager.GetSprite(lang);

    public Sprite? GetCurrentSprite() => GetLangSprite(GetLanguage());

    public void AddElement(I18nElement i18n) => _elements.Add(i18n);

    public void DelElement(I18nElement i18n) => _elements.Remove(i18n);

    /// <summary>Takes the system's language, until one has been saved.</summary>
    public void InitLanguage()
    {
        if (!BVMANAGER.dataManager.HasLanguage())
            SetLanguage(LanguageCodes.Of(World.Platform.Device.Locale));
    }

    protected override void OnCreate()
    {
        BVMANAGER.i18nManager = this;
        InitLanguage();
    }
}
