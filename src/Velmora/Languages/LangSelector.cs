namespace Brevant.Velmora;

/// <summary>One entry of the language list.</summary>
public sealed class LangSelector : Component
{
    public required UiButton bLang;
    public required UiImage icon;

    /// <summary>The code that the entry stands for.</summary>
    public string Lang { get; private set; } = LanguageCodes.English;

    public void Init(string lang, Action? onChoose)
    {
        var languages = BVManager.instance.i18nManager;
        Lang = lang;
        icon.Sprite = languages.GetLangSprite(lang);
        bLang.Clicked.Clear();
        bLang.Clicked.Listen(this, () =>
        {
            languages.SetLanguage(lang);
            onChoose?.Invoke();
        });
    }
}
