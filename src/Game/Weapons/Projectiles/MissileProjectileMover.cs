namespace Brevant;

/// <summary>Leaves to one side, curves in on its target, and explodes on the first thing it touches.</summary>
/// <param name="aimStrength">How fast it turns, in degrees a second.</param>
/// <param name="verticalStartOffset">The launch tilt in degrees; negative is upwards.</param>
public sealed class MissileProjectileMover(
    Template explosionFx, float speed, float aimStrength, float verticalStartOffset, float horizontalStartOffset,
    float explosionRange) : BVBehaviour
{
    /// <summary>The launch factor at which the blast has the template's own radius.</summary>
    private const float NominalFactor = 5;

    private readonly Template _explosionFx = explosionFx;
    private readonly float _verticalStartOffset = verticalStartOffset;
    private float _horizontalStartOffset = horizontalStartOffset;
    private float _speed = speed;
    private float _aimStrength = aimStrength;
    private float _explostionRange = explosionRange;
    private SceneObject? _target;
    private LayerMask _ignoreLayer;
    private ADamageable? _owner;

    /// <summary>How far its blast reaches, once it has been fired.</summary>
    public float BlastRange => _explostionRange;

    public void Fire(SceneObject target, LayerMask ignoreLayer, ADamageable? owner, float mult)
    {
        _target = target;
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
            BVTool.Turn(Object, _target.Position, _aimStrength);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Object.IsDoomed || other.Object == _owner?.Object || _ignoreLayer.Contains(other.Layer))
            return;
        Log.Info(other.Object.Name);
        Get<Projectile>().Detonate(_explosionFx, _explostionRange, _ignoreLayer, _owner);
    }
}
