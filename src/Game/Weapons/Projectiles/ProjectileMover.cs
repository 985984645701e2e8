namespace Brevant;

/// <summary>Flies straight until it hits something or runs out of time, and then goes back to its pool.</summary>
public sealed class ProjectileMover : BVBehaviour
{
    private const float Lifetime = 4;

    public float speed = 15;

    /// <summary>The effect left where it ends. The name "fxRocketHit" marks a rocket, which ends with a bang.</summary>
    public required Template? hit;

    /// <summary>The effect shown where it first appears.</summary>
    public Template? flash;

    /// <summary>How far off the struck surface the hit effect is placed.</summary>
    public float hitOffset;

    /// <summary>Turns the hit effect back along the flight, rather than away from the surface.</summary>
    public bool UseFirePointRotation;

    /// <summary>Unless zero, the hit effect's fixed rotation in degrees.</summary>
    public Vector3 rotationOffset;

    private RigidBody rb = null!;
    private FrozenAxes _constraints;
    private float _expiryTime;

    public void SetDir(Vector3 dir) => Object.Rotation = Quaternion.Looking(dir);

    public void Kill() => Explode(hitEffect: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        rb = Get<RigidBody>();
        _constraints = rb.Frozen;
    }

    protected override void OnFirstFrame()
    {
        if (flash is not null)
            PlayOnce(flash, Position, Rotation);
    }

    protected override void OnEnable()
    {
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        rb.Frozen = _constraints;
        _expiryTime = Clock.Time + Lifetime;
    }

    protected override void OnPhysicsStep()
    {
        if (Clock.Time >= _expiryTime)
            Explode(hitEffect: true);
        else
            rb.Velocity = Object.Forward * speed;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        rb.Frozen = FrozenAxes.All;
        speed = 0;
        if (hit is not null)
            PlayOnce(hit, collision.Point + collision.Normal * hitOffset, HitRotation(collision.Normal));
        Explode(hitEffect: false);
    }

    private static void PlayOnce(Template effect, Vector3 position, Quaternion rotation)
    {
        var copy = effect.Instantiate(position, rotation);
        copy.DestroyAfter(copy.FindInChildren<ParticleEmitter>()?.Duration ?? 0);
    }

    private Quaternion HitRotation(Vector3 normal) =>
        UseFirePointRotation ? Rotation * Quaternion.Euler(0, 180, 0)
        : rotationOffset != Vector3.Zero ? Quaternion.Euler(rotationOffset)
        : Quaternion.Looking(normal);

    private void Explode(bool hitEffect)
    {
        Object.IsActive = false;
        if (hit?.Name == "fxRocketHit")
            Sfx.PlayVaried("Explosion1", 0.4f);
        if (hitEffect)
            hit?.Instantiate(Position).DestroyAfter(Projectile.EffectSeconds);
    }
}
