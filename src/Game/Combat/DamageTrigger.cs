/*
 * Hits once on entry, not while a collider stays inside; the layer tested is the collider's own,
 * though the victim may be a parent.
 */
namespace Brevant;

/// <summary>Hurts whatever damageable thing enters the volume.</summary>
public sealed class DamageTrigger : BVBehaviour
{
    public required float damageAmount;
    public required LayerMask targetLayers;
    public ADamageable? owner;

    protected override void OnTriggerEnter(Collider other)
    {
        if (LayerMaskHelper.IsInLayerMask(other.Layer, targetLayers))
            other.FindInParents<IDamageable>()?.TakeHit(damageAmount, other.Object, WeaponType.Melee, owner);
    }
}
