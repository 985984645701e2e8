namespace Brevant.Velmora;

/// <summary>The base of the SDK's components, which reach each other through the root.</summary>
public abstract class BaseManager : Behaviour
{
    protected bool isQuitting;

    /// <summary>Set by the root, which is created before anything that could ask for it.</summary>
    public static BVManager BVMANAGER { get; private set; } = null!;

    public BVManager bvManager
    {
        get => BVMANAGER;
        protected set => BVMANAGER = value;
    }

    protected override void OnQuit() => isQuitting = true;

    protected override void OnDestroy()
    {
        if (!isQuitting)
            OnDestroyNotQuitting();
    }

    protected virtual void OnDestroyNotQuitting() { }
}
