/*
 * Builds a volley's warning marks once, hidden, and replays them at each wind-up. The wind-up
 * event of the weapon's own animator stamps the time, shows the marks and starts the glows.
 * AfterFrame then moves the marks to where VolleyTrigger would aim at that moment, and hides them
 * when the wind-up is over.
 */
namespace Brevant.Content;

/// <summary>
/// Shows during a wind-up which attack is coming: its muzzles glow, straight shots mark their lanes, and missiles close
/// their sights on the player. Bombs mark their own landings.
/// </summary>
internal sealed class VolleyWarning : Behaviour
{
    private const float LaneWidth = 0.8f;
    private const float LaneLength = 15;

    private static readonly ParticleStyle[] Heat =
    [
        Swelling(Energy.Enemy.Edge, ParticleSprites.Glow, 3.6f),
        Swelling(Energy.Enemy.Core, ParticleSprites.Star, 2.2f),
    ];

    /// <summary>
    /// The chassis sets the model's object at foot level, so its height gives the floor.
    /// </summary>
    private readonly SceneObject _feet;
    private readonly SceneObject _marks;
    private readonly SceneObject? _sights;
    private readonly ParticleEmitter[] _glows;
    private readonly (VolleyShot Shot, SceneObject Lane)[] _lanes;
    private float _startTime;

    public VolleyWarning(Chassis<RobotModel> boss, Volley volley, SceneObject[] muzzles)
    {
        _feet = boss.Model.Object;
        _marks = boss.Root.AddChild("Warning");
        _marks.IsActive = false;
        _glows = Array.ConvertAll(muzzles, muzzle => muzzle.Add(new ParticleEmitter(Heat) { PlaysWhenEnabled = false }));
        _sights = volley.Type == WeaponType.Missile ? GroundMarks.AddSights(_marks) : null;
        // Later shots are aimed afresh when they fire, so only those at time 0 get lanes: five for
        // the Titan's ten fan shots.
        _lanes = [.. volley.Shots
            .Where(shot => volley.Type == WeaponType.Shoot && shot.Time == 0)
            .Select(shot => (shot, GroundMarks.AddLane(_marks)))];
    }

    protected override void OnCreate() => Get<Animator>().Event(EnemyMoves.WindUpEvent).Listen(this, () =>
    {
        _startTime = Clock.Time;
        _marks.IsActive = true;
        foreach (var glow in _glows)
            glow.Play();
    });

    protected override void AfterFrame()
    {
        // Shots at time 0 fire at SlowShotTime, so progress reaches 1 just as they leave.
        var progress = (Clock.Time - _startTime) / EnemyMoves.SlowShotTime;
        if (progress >= 1)
            _marks.IsActive = false;
        if (!_marks.IsActive)
            return;

        var trigger = Get<VolleyTrigger>();
        var floor = _feet.Position.Y;
        var muzzle = Get<ShootWeapon>().shootTransform.Position with { Y = floor };
        // Lanes reach full length at progress 0.475, where 0.05 + 0.95 = 1.
        var length = LaneLength * Ease.OutQuad(MathF.Min(0.05f + progress * 2, 1));
        foreach (var (shot, lane) in _lanes)
            GroundMarks.LayLane(lane, muzzle, trigger.AimOf(shot) - muzzle, LaneWidth, length);
        // A default shot has no offset, so this is the target's last seen position, lowered to 0.1
        // above its feet.
        _sights?.Position = trigger.AimOf(default) + Vector3.Down * (RobotScale.OriginHeight - 0.1f);
        _sights?.LocalScale = new(float.Lerp(3, 1.1f, progress));
    }

    /// <summary>
    /// The marks hang from the boss's root, not from the weapon, so they would stay visible if the
    /// weapon were put away during a wind-up.
    /// </summary>
    protected override void OnDisable() => _marks.IsActive = false;

    private static ParticleStyle Swelling(Color color, Sprite sprite, float size) => new()
    {
        Sprite = sprite,
        Burst = 1,
        Lifetime = EnemyMoves.SlowShotTime,
        Size = size / 5,
        EndSize = 5,
        Spin = 180,
        FollowsEmitter = true,
        Colors = [color.WithAlpha(0.4f), color, color],
    };
}
