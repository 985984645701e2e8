namespace Brevant;

/// <summary>Makes the particles of the emitter beside it hurt what they touch.</summary>
public sealed class DamageParticles : BVBehaviour
{
    public float damage = 1;
    public ADamageable? owner;

    protected override void OnParticleHit(SceneObject other) =>
        other.FindInParents<ADamageable>()?.TakeHit(damage, other, WeaponType.Shoot, owner);
}
