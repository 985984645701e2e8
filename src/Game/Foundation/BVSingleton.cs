namespace Brevant;

/// <summary>A behaviour of which there is one. A second destroys its whole object.</summary>
public abstract class BVSingleton<T> : BVBehaviour where T : BVSingleton<T>
{
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance.Exists())
            Object.Destroy();
        else
            Instance = (T)this;
    }
}
