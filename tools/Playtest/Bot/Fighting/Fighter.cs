namespace Brevant.Playtest;

/// <summary>Decides which enemy to go for, and when a turret has served its turn.</summary>
internal sealed class Fighter(Pilot pilot, Traveller traveller, Duellist duellist, bool isIdle)
{
    /// <summary>An enemy further off than this, by the way one would walk, is not in the way yet.</summary>
    private const float EngagingWalk = 20;

    private const float SecondsOfMissing = 3;

    /// <summary>How much nearer another enemy must be to draw the bot off its opponent.</summary>
    private const float Loyalty = 4;

    private Robot? _opponent;
    private float _enemyHps = float.PositiveInfinity;
    private float _engagedAt, _lastFought = float.NegativeInfinity;
    private (PlayerRobot? Turret, float MountedAt, float LastTarget) _post;

    public List<Robot> Foes { get; private set; } = [];

    /// <summary>When an enemy last lost hit points.</summary>
    public float LastHit { get; private set; }

    public bool IsFighting => pilot.Now - _lastFought < 0.5f;

    private bool IsMissing => pilot.Now - MathF.Max(LastHit, _engagedAt) > SecondsOfMissing;

    private Robot? Target => pilot.Robot.targetDetector.currentTarget?.Find<Robot>();

    public void Look()
    {
        Foes = pilot.Game.Game.map.Object.FindAllInChildren<Robot>().FindAll(robot => robot.isAlive);
        var hps = Foes.Sum(foe => foe.hps);
        if (hps < _enemyHps)
            LastHit = pilot.Now;
        _enemyHps = hps;
    }

    public bool TryFight()
    {
        if (isIdle && Target is not null && !IsMissing)
        {
            pilot.Intend("stand still");
            pilot.Steer(default);
            return true;
        }
        var longestWalk = IsFighting ? 1.5f * EngagingWalk : EngagingWalk;
        return TryEngage(Foes.Where(foe => traveller.WalkTo(Feet(foe)) < longestWalk));
    }

    /// <summary>With the way shut and no button left, some guard must still be standing.</summary>
    public bool TryHunt() => TryEngage(Foes.Where(foe => traveller.CanReach(Feet(foe))));

    /// <summary>A guard that cannot be walked to is shot from as near as one can get.</summary>
    public bool TrySnipe()
    {
        if (Foes.MinBy(foe => Vector3.Distance(foe.Position, pilot.Position)) is not { } foe)
            return false;
        traveller.GoTo(traveller.NearestTo(Feet(foe)), $"get a shot at the {foe.Object.Name}, as no exit or button is in reach");
        return true;
    }

    /// <summary>A turret fires only while the stick is held.</summary>
    public void ManTurret()
    {
        if (_post.Turret != pilot.Robot)
            _post = (pilot.Robot, pilot.Now, pilot.Now);
        if (pilot.Robot.targetDetector.currentTarget is not null)
            _post.LastTarget = pilot.Now;

        var isMissing = pilot.Now - MathF.Max(LastHit, _post.MountedAt) > 2 * SecondsOfMissing;
        var isDone = isMissing || pilot.Now - _post.LastTarget > 1.5f;
        pilot.Intend(isDone ? "leave the turret" : "fire the turret");
        if (isDone)
            pilot.Tap(pilot.Game.Hud.btDismount.button);
        else
            pilot.Steer(Vector2.UnitY);
    }

    private static Vector3 Feet(Robot robot) => Pilot.Feet(robot.Object);

    private bool TryEngage(IEnumerable<Robot> candidates)
    {
        if (candidates.MinBy(foe => traveller.CostTo(Feet(foe)) - (foe == _opponent ? Loyalty : 0)) is not { } foe)
            return false;
        _opponent = foe;
        if (!IsFighting)
            _engagedAt = pilot.Now;
        _lastFought = pilot.Now;

        if (isIdle || float.IsInfinity(traveller.WalkTo(Feet(foe))) || !duellist.TryTakeOn(foe, Foes, IsMissing))
            traveller.GoTo(Feet(foe), $"close in on the {foe.Object.Name}");
        return true;
    }
}
