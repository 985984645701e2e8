namespace Brevant.Engine;

/// <summary>The legends of the layout that names the places, for a machine that has no keyboard to ask.</summary>
public sealed class UsKeyboard : IKeyboardLayout
{
    public static readonly UsKeyboard Instance = new();

    private UsKeyboard()
    {
    }

    public string Legend(Key key) => key == Key.LeftControl ? "Ctrl" : key.ToString();
}
