namespace Brevant;

/// <summary>What every shot carries: its damage and who fired it. A mover beside it makes it fly.</summary>
/// <param name="isDirectDmg">Whether it hurts what it touches, rather than only by its blast.</param>
public sealed class Projectile(bool isDirectDmg = true) : BVBehaviour
{
    /// <summary>How long the effect that a shot ends in is kept.</summary>
    internal const float EffectSeconds = 3;

    private readonly bool _isDirectDmg = isDirectDmg;

    public ADamageable? owner;

    public float damage { get; set; } = 1;

    /// <summary>
    /// Ends a bomb or a missile: shows the fireball and hurts everything in range but its thrower and the spared layers.
    /// </summary>
    public void Detonate(Template explosionFx, float range, LayerMask ignoreLayer, ADamageable? thrower)
    {
        var fireball = explosionFx.Instantiate(Position);
        fireball.LocalScale *= range;
        fireball.DestroyAfter(EffectSeconds);

        foreach (var caught in World.Physics.OverlapSphere(Position, range, ~ignoreLayer))
        {
            if (caught.Object == thrower?.Object || Shield.Shelters(caught, Position))
                continue;
            if (caught.Find<ADamageable>() is { IsEnabled: true } victim)
                victim.TakeHit(damage, caught.Object, WeaponType.Shoot, thrower);
        }
        Object.Destroy();
    }

    protected override void OnCollisionEnter(Collision collision) => Strike(collision.Object);

    protected override void OnTriggerEnter(Collider other) => Strike(other.Object);

    private void Strike(SceneObject touched)
    {
        if (_isDirectDmg && touched.FindInParents<ADamageable>() is { IsEnabled: true } victim)
            victim.TakeHit(damage, touched, WeaponType.Shoot, owner);
    }
}
