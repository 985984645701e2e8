namespace Brevant;

/// <summary>
/// Leaves to one side, curves in on its target, and explodes on the first thing it touches. Once its target has fallen it
/// comes down on the floor where the target lies, as one that misses does: a wreck does not set it off, and one that still
/// homed on it would circle it for ever.
/// </summary>
/// <param name="aimStrength">How fast it turns, in degrees a second.</param>
/// <param name="verticalStartOffset">The launch tilt in degrees; negative is upwards.</param>
public sealed class MissileProjectileMover(
    Template explosionFx, float speed, float aimStrength, float verticalStartOffset, float horizontalStartOffset,
    float explosionRange) : BVBehaviour
{
    /// <summary>The launch factor at which the blast has the template's own radius.</summary>
    private const float NominalFactor = 5;

    /// <summary>How far below a fallen target its floor is looked for: farther than any robot's middle is above its feet.</summary>
    private const float FootingSearch = 5;

    private readonly Template _explosionFx = explosionFx;
    private readonly float _verticalStartOffset = verticalStartOffset;
    private float _horizontalStartOffset = horizontalStartOffset;
    private float _speed = speed;
    private float _aimStrength = aimStrength;
    private float _explostionRange = explosionRange;
    private SceneObject? _target;
    private ADamageable? _targetLife;
    private Vector3? _footing;
    private LayerMask _ignoreLayer;
    private ADamageable? _owner;

    /// <summary>How far its blast reaches, once it has been fired.</summary>
    public float BlastRange => _explostionRange;

    public void Fire(SceneObject target, LayerMask ignoreLayer, ADamageable? owner, float mult)
    {
        _target = target;
        _targetLife = target.FindInParents<ADamageable>();
        _footing = null;
        _ignoreLayer = ignoreLayer;
        _owner = owner;
        _speed *= mult;
        _aimStrength *= mult;
        _explostionRange *= mult / NominalFactor;

        if (Object.Forward.SignedAngleTo(target.Position - (owner?.Position ?? Position), Vector3.Up) >= 0)
            _horizontalStartOffset = -_horizontalStartOffset;
        var tilt = Quaternion.Around(Object.Right, _verticalStartOffset);
        var swerve = Quaternion.Around(Object.Up, _horizontalStartOffset);
        Object.Rotation = tilt * swerve * Rotation;
    }

    protected override void OnFrame()
    {
        Object.Position += Object.Forward * _speed * Clock.Delta;
        if (_target.Exists())
            BVTool.Turn(Object, AimPoint(_target), _aimStrength);
    }

    private Vector3 AimPoint(SceneObject target)
    {
        if (_targetLife is not { isAlive: false })
            return target.Position;
        var floor = LayerMask.Of(Layers.Default);
        _footing ??= World.Physics.Raycast(target.Position, Vector3.Down, FootingSearch, out var under, floor, hitTriggers: false)
            ? under.Point
            : target.Position;
        return _footing.Value;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Object.IsDoomed || other.Object == _owner?.Object || _ignoreLayer.Contains(other.Layer))
            return;
        Log.Info(other.Object.Name);
        Get<Projectile>().Detonate(_explosionFx, _explostionRange, _ignoreLayer, _owner);
    }
}
