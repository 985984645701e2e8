namespace Brevant.Content;

/// <summary>Names an entry of the language list in its own language, and marks the one in use.</summary>
internal sealed class LanguageCaption(LangSelector entry, UiText name, SceneObject currentMark) : Component
{
    protected override void OnEnable()
    {
        name.Text = Language.All.FirstOrDefault(language => language.Code == entry.Lang)?.OwnName ?? entry.Lang;
        currentMark.IsActive = entry.Lang == BVManager.instance.i18nManager.GetLanguage();
    }
}
