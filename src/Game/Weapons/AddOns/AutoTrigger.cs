namespace Brevant;

/// <summary>Reports the colliders of some layers as they enter and leave a trigger.</summary>
public sealed class AutoTrigger(LayerMask mask) : BVBehaviour
{
    public readonly Signal<Collider> OnEnter = new();
    public readonly Signal<Collider> OnExit = new();

    private readonly LayerMask _mask = mask;

    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Contains(_mask, other.Layer))
            OnEnter.Raise(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Contains(_mask, other.Layer))
            OnExit.Raise(other);
    }
}
