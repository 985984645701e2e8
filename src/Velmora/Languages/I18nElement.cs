namespace Brevant.Velmora;

/// <summary>Keeps the text on its object in the player's language. The text that it was authored with is the key.</summary>
public sealed class I18nElement : BaseManager
{
    private string _key = "";
    private UiText? _text;

    public void UpdateText() => _text?.Text = BVMANAGER.i18nManager.GetString(_key, Object);

    protected override void OnCreate()
    {
        _text = Find<UiText>();
        if (_text is null)
        {
            Log.Error("Text component not found for translation");
            return;
        }
        _key = _text.Text;
        UpdateText();
        BVMANAGER.i18nManager.AddElement(this);
    }

    protected override void OnDestroyNotQuitting() => BVMANAGER.i18nManager.DelElement(this);
}
