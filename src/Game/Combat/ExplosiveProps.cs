namespace Brevant;

/// <summary>A prop that blows up when it is destroyed, and may set off its neighbours.</summary>
public sealed class ExplosiveProps : ADamageable
{
    public required float explodeRadius;
    public required float explosionDamage;
    public required LayerMask damageInflictedLayers;

    protected override void _Kill()
    {
        base._Kill();
        foreach (var caught in World.Physics.OverlapSphere(Position, explodeRadius, damageInflictedLayers))
            caught.FindInParents<IDamageable>()?.TakeHit(explosionDamage, caught.Object, WeaponType.Shoot, attacker: null);
        Sfx.PlayVaried("Explosion2");
        Object.Destroy();
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        Gizmos.WireSphere(Position, explodeRadius);
    }
}
