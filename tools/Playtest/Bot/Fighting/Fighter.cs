namespace Brevant.Playtest;

/// <summary>Deals with enemies. The robot aims and fires by itself, so fighting is all in where it stands.</summary>
internal sealed class Fighter(Pilot pilot, Traveller traveller, Footwork footwork, RandomSource random, bool isIdle)
{
    /// <summary>An enemy further off than this, by the way one would walk, is not in the way yet.</summary>
    private const float EngagingWalk = 20;

    private const float FavouriteRange = 8;
    private const float SecondsOfMissing = 3;

    /// <summary>How much nearer another enemy must be to draw the bot off its opponent.</summary>
    private const float Loyalty = 4;

    private Robot? _opponent;
    private float _enemyHps = float.PositiveInfinity;
    private float _engagedAt, _lastFought = float.NegativeInfinity;
    private float _side = 1, _turnAt, _backOffUntil;
    private (PlayerRobot? Turret, float MountedAt, float LastTarget) _post;

    public List<Robot> Foes { get; private set; } = [];

    /// <summary>When an enemy last lost hit points.</summary>
    public float LastHit { get; private set; }

    public bool IsFighting => pilot.Now - _lastFought < 0.5f;

    private bool IsMissing => pilot.Now - MathF.Max(LastHit, _engagedAt) > SecondsOfMissing;

    /// <summary>A boss map lets a robot aim from anywhere, but a flame reaches no further for it.</summary>
    private float Sight =>
        pilot.Robot.FindInChildren<DamageParticles>() is null ? RobotTuning.Hero.Sight : RobotTuning.FlamerHost.Sight;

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

    private static float RadiusOf(Robot robot) => robot.Find<CapsuleCollider>()?.Radius ?? 0;

    private static bool IsSafeToRam(Robot foe) =>
        foe.Find<DelayedExplosion>() is null && foe.FindInChildren<DamageParticles>() is null;

    private float GapTo(Robot foe) => (foe.Position - pilot.Position).Flat.Length() - pilot.Radius - RadiusOf(foe);

    private bool TryEngage(IEnumerable<Robot> candidates)
    {
        if (candidates.MinBy(foe => traveller.CostTo(Feet(foe)) - (foe == _opponent ? Loyalty : 0)) is not { } foe)
            return false;
        _opponent = foe;
        if (!IsFighting)
            _engagedAt = pilot.Now;
        _lastFought = pilot.Now;

        var range = MathF.Min(FavouriteRange, Sight * 0.8f);
        var isInView = GapTo(foe) + pilot.Radius < range + 2 && pilot.HasLineOfFire(pilot.Position, Feet(foe));
        if (isIdle || !isInView || float.IsInfinity(traveller.WalkTo(Feet(foe))))
            traveller.GoTo(Feet(foe), $"close in on the {foe.Object.Name}");
        else if (pilot.Robot is SphereBot && IsSafeToRam(foe))
            Ram(foe);
        else
            Circle(foe, RadiusOf(foe) + (IsMissing ? range / 2 : range));
        return true;
    }

    /// <summary>Only a fresh impact hurts, so it rolls back for another run-up.</summary>
    private void Ram(Robot foe)
    {
        if (GapTo(foe) < 0.25f)
            _backOffUntil = pilot.Now + 0.3f;
        if (pilot.Now < _backOffUntil)
            footwork.Step(spot => -Vector3.Distance(spot, foe.Position));
        else
            traveller.GoTo(Feet(foe), $"ram the {foe.Object.Name}");
    }

    private void Circle(Robot foe, float range)
    {
        if (pilot.Now > _turnAt)
            (_side, _turnAt) = (-_side, pilot.Now + random.Range(0.9f, 2.2f));
        var (here, there) = (pilot.Position, Feet(foe));
        var sideways = Vector3.Cross(Vector3.Up, there - here).Normalized * _side;

        pilot.Intend($"fight the {foe.Object.Name}");
        footwork.Step(spot =>
            0.6f * MathF.Abs(Vector3.Distance(spot, there) - range)
            - 0.5f * Vector3.Dot(spot - here, sideways)
            + (pilot.HasLineOfFire(spot, there) ? 0 : 1.5f)
            + 0.4f * Foes.Sum(other => MathF.Max(range / 2 - Vector3.Distance(spot, Feet(other)), 0)));
    }
}
