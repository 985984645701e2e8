namespace Brevant.Content;

/// <summary>Tilts up and down to the robot's target. The robot itself only turns on the ground.</summary>
/// <param name="gun">A joint that follows the tilt while there is a target.</param>
internal sealed class Sights(IKWeaponControl? gun = null) : Behaviour
{
    private const float SteepestDegrees = 40;
    private const float Eagerness = 8;

    /// <summary>Less than all, so that wind-up and recoil still show.</summary>
    private const float GunWeight = 0.85f;

    private Robot _robot = null!;
    private float _pitch;

    /// <summary>For a gun that is a joint of the model, and points along +Z.</summary>
    public static void AddToGunOf(RobotModel model)
    {
        var joint = model.WeaponMount;
        if (joint.Find<IKWeaponControl>() is not null)
            return;
        var sights = model.Object.AddChild("Sights", model.Object.ToLocal(joint.Position));
        var far = sights.AddChild("Far", Vector3.Forward * 12);
        sights.Add(new Sights(joint.Add(new IKWeaponControl { lookObj = far, weight = 0 })));
    }

    protected override void OnCreate() =>
        _robot = FindInParents<Robot>() ?? throw new InvalidOperationException($"{Object} is on no robot.");

    protected override void OnFrame()
    {
        var target = _robot.IsRunning ? _robot.targetDetector.currentTarget : null;
        var share = MathF.Min(Clock.Delta * Eagerness, 1);
        _pitch = float.Lerp(_pitch, target is null ? 0 : PitchTo(BVTool.AimPoint(target) - Position), share);
        Object.LocalRotation = Quaternion.Around(Vector3.Right, _pitch);
        gun?.weight = float.Lerp(gun.weight, target is null ? 0 : GunWeight, share);
    }

    private static float PitchTo(Vector3 offset) =>
        Math.Clamp(float.RadiansToDegrees(MathF.Atan2(-offset.Y, offset.Flat.Length())), -SteepestDegrees, SteepestDegrees);
}
