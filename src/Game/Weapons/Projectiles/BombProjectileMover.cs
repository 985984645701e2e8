namespace Brevant;

/// <summary>Tumbles along an arc to a point and explodes there.</summary>
/// <param name="rotationSpeed">Its spin, in degrees a second.</param>
/// <param name="explosionRange">The blast's radius, which also scales the effect.</param>
public sealed class BombProjectileMover(
    Template explosionFx, float jumpHeight, float speed, float rotationSpeed, float explosionRange) : BVBehaviour
{
    private readonly Template _explosionFx = explosionFx;
    private readonly float _jumpHight = jumpHeight;
    private readonly float _rotationSpeed = rotationSpeed;
    private readonly float _explostionRange = explosionRange;
    private float _speed = speed;
    private LayerMask _ignoreLayer;
    private ADamageable? _owner;

    /// <summary>Raised at the throw, with where the bomb will land and in how many seconds.</summary>
    public Signal<Vector3, float> OnThrown { get; } = new();

    public void Throw(Vector3 targetPos, LayerMask ignoreLayer, ADamageable? owner, float speedMult)
    {
        _ignoreLayer = ignoreLayer;
        _owner = owner;
        _speed *= speedMult;
        var seconds = Vector3.Distance(Position, targetPos) / _speed;
        Object.TweenJump(targetPos, _jumpHight, seconds).Eased(Ease.Linear).Then(Explode);
        OnThrown.Raise(targetPos, seconds);
    }

    protected override void OnFrame() => Object.LocalRotation *= Quaternion.Around(Vector3.Right, _rotationSpeed * Clock.Delta);

    private void Explode() => Get<Projectile>().Detonate(_explosionFx, _explostionRange, _ignoreLayer, _owner);
}
