namespace Brevant;

/// <summary>The base of the wallet and the bonuses, which save under raw keys, without the version suffix.</summary>
public abstract class Module : BVBehaviour
{
    protected int GetInt(string name, int def) => World.Preferences.GetInt(name, def);

    protected void SetInt(string name, int value) => World.Preferences.SetInt(name, value);

    protected float GetFloat(string name, float def) => World.Preferences.GetFloat(name, def);

    protected void SetFloat(string name, float value) => World.Preferences.SetFloat(name, value);

    protected string GetString(string name, string def) => World.Preferences.GetString(name, def);

    protected void SetString(string name, string value) => World.Preferences.SetString(name, value);
}
