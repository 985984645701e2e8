/*
 * Swings a sniper's root about its first heading until the detector finds a target, and draws the
 * watched corridor as a lane on the ground and a beam from the muzzle. AddTo creates the detector
 * and this behaviour together and returns the detector. Each frame sweeps first, then measures the
 * free length along the new heading, then draws; the detector's range carries that length from one
 * step to the next.
 */
namespace Brevant.Content;

/// <summary>
/// Sweeps a sniper's corridor to and fro and shows it. The detector would see through walls, so the corridor is cut short
/// at the first one.
/// </summary>
internal sealed class LaserSight(Chassis<RobotModel> chassis, SphereCastTargetDetector eyes) : BVBehaviour
{
    private const float HalfWidth = 0.7f;
    private const float SweepDegrees = 24;
    private const float SweepSeconds = 5;
    private const float DegreesPerSecond = 60;

    private static readonly Mesh Ray = new MeshBuilder()
        .Paint(Color.Hex(0xFF2A2A)).Tube(default, Vector3.Forward, 0.035f).Build();

    /// <summary>
    /// Taken before the first frame overwrites the detector's range, so the configured reach stays
    /// known.
    /// </summary>
    private readonly float _fullRange = eyes.sphereCastRange;
    private readonly SceneObject _lane = GroundMarks.AddLane(chassis.Root);
    private readonly SceneObject _beam = chassis.Root.AddChild("Beam");
    private Quaternion _post;
    private float _sweptFor;

    public static SphereCastTargetDetector AddTo(Chassis<RobotModel> chassis, float range)
    {
        var eyes = chassis.Root.Add(new SphereCastTargetDetector
        {
            rayCastOrigin = chassis.Eye,
            sphereCastRadius = HalfWidth,
            sphereCastRange = range,
            targetedLayers = LayerMask.Of(Layers.Player),
        });
        var sight = chassis.Root.Add(new LaserSight(chassis, eyes));
        sight._beam.Tag = Tags.IgnoreRenderer;
        sight._beam.Add(new MeshRenderer(Ray, Materials.Unlit) { CastsShadow = false });
        chassis.Model.Power.Lights.AddRange(sight._lane, sight._beam);
        return eyes;
    }

    protected override void OnFirstFrame() => _post = Rotation;

    protected override void OnFrame()
    {
        IsEnabled = eyes.IsEnabled;
        var isAiming = chassis.Model.Animator.IsInState("Attack");
        if (IsEnabled && GAME.IsPlaying && !isAiming && eyes.currentTarget is null)
            Sweep();
        // The sphere reaches its own radius past the end of its cast. With a wall at 10 the range
        // becomes 9.3, and the sphere just touches the wall.
        eyes.sphereCastRange = ClearLength() - HalfWidth;
        Show(isAiming);
    }

    private void Sweep()
    {
        // Counts only the time spent sweeping, so the swing resumes at the phase where a target
        // interrupted it.
        _sweptFor += Clock.Delta;
        // One swing takes 5 seconds: 24 degrees to one side at 1.25, the middle at 2.5, 24 to the
        // other side at 3.75.
        var goal = _post * Quaternion.Euler(0, SweepDegrees * float.SinPi(2 * _sweptFor / SweepSeconds), 0);
        Object.Rotation = Rotation.TurnedTowards(goal, DegreesPerSecond * Clock.Delta);
    }

    private float ClearLength()
    {
        // ViewReach wants the direction from the player to the sniper, hence the minus. Facing
        // along X it gives 7, and with the lean of 2 the corridor ends at 9.
        var length = MathF.Min(_fullRange, FairPlay.ViewReach(-Object.Forward) + FairPlay.Lean);
        var walls = LayerMask.Of(Layers.Default);
        return World.Physics.Raycast(chassis.Eye.Position, Object.Forward, length, out var wall, walls, hitTriggers: false)
            ? MathF.Max(wall.Distance, HalfWidth)
            : length;
    }

    private void Show(bool isAiming)
    {
        var length = eyes.sphereCastRange + HalfWidth;
        GroundMarks.LayLane(_lane, chassis.Model.Object.Position, Object.Forward, 2 * HalfWidth, length);

        var muzzle = chassis.Model.Muzzles[0].Position;
        var reach = isAiming && eyes.currentTarget is { } target ? Vector3.Distance(Position, target.Position) : length;
        // The muzzle lies off the eye's line, so the beam slants from it to the end point on that
        // line.
        var ray = chassis.Eye.Position + Object.Forward * reach - muzzle;
        var thickness = isAiming ? 2.6f + MathF.Sin(Clock.Time * 40) : 1;
        _beam.Position = muzzle;
        _beam.Rotation = Quaternion.Looking(ray);
        // The mesh is one unit long, so the Z scale is the beam's length; the floor keeps it above
        // zero.
        _beam.LocalScale = new(thickness, thickness, MathF.Max(Vector3.Dot(ray, Object.Forward), 0.01f));
    }
}
