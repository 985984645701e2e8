namespace Brevant;

/// <summary>A module of which there is one. A second removes itself and leaves the rest of its object alone.</summary>
public abstract class ISingleton<T> : Module where T : ISingleton<T>
{
    public static T Instance { get; private set; } = null!;

    public void ResetInstance() => Instance = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance.Exists())
            Remove();
        else
            Instance = (T)this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this)
            ResetInstance();
    }
}
