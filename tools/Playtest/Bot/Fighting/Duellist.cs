namespace Brevant.Playtest;

/// <summary>Takes on one enemy at close quarters. The robot aims and fires by itself, so it is all in where it runs.</summary>
internal sealed class Duellist(Pilot pilot, Ground ground, Footwork footwork, RandomSource random)
{
    private const float GunRange = 8, FlameRange = 4.5f;
    private const float SecondsOfRunUp = 0.3f;

    /// <summary>1 to circle anticlockwise, -1 clockwise.</summary>
    private float _side = 1;

    private float _turnedAt, _turnAt, _backOffUntil;

    private float Range => pilot.Robot.FindInChildren<DamageParticles>() is null ? GunRange : FlameRange;

    /// <summary>False if it must first get nearer: for range, for a line of fire, or for room to dodge.</summary>
    public bool TryTakeOn(Robot foe, List<Robot> foes, bool isMissing)
    {
        var there = Pilot.Feet(foe.Object);
        var radius = foe.Find<CapsuleCollider>()?.Radius ?? 0;
        var gap = (there - pilot.Position).Flat.Length() - radius;
        var rams = pilot.Robot is SphereBot && IsSafeToRam(foe);
        var isHemmedIn = !rams && gap > 3.5f && IsPassage(pilot.Position) && !IsPassage(there);
        if (gap > Range + 3 || isHemmedIn || !pilot.HasLineOfFire(pilot.Position, there))
            return false;

        pilot.Intend($"{(rams ? "ram" : "fight")} the {foe.Object.Name}");
        if (rams)
            Ram(there, isTouching: gap < pilot.Radius + 0.25f);
        else
            Circle(there, radius / 2 + (isMissing ? Range / 2 : Range), foes);
        return true;
    }

    /// <summary>Mines and flamers punish a touch, and a boss outlasts any sphere that sits under its guns.</summary>
    private bool IsSafeToRam(Robot foe) =>
        foe.Find<DelayedExplosion>() is null && foe.FindInChildren<DamageParticles>() is null
        && foe.hps < 2 * pilot.Robot.baseHps;

    private bool IsPassage(Vector3 spot) => ground.CellAt(spot)?.Deck.Kind is not (DeckKind.Platform or DeckKind.Arena);

    /// <summary>Only a fresh impact hurts, so it rolls back for another run-up.</summary>
    private void Ram(Vector3 there, bool isTouching)
    {
        if (isTouching)
            _backOffUntil = pilot.Now + SecondsOfRunUp;
        var pull = pilot.Now < _backOffUntil ? -1 : 1;
        footwork.Step(spot => pull * Vector3.Distance(spot, there));
    }

    private void Circle(Vector3 there, float range, List<Robot> foes)
    {
        var here = pilot.Position;
        var sideways = Vector3.Cross(Vector3.Up, there - here).Normalized;
        var isBlocked = ground.CellAt(here + sideways * _side * 1.2f) is not { } ahead || ahead.Room < pilot.Radius;
        if (pilot.Now > _turnAt || (isBlocked && pilot.Now - _turnedAt > 0.8f))
            (_side, _turnedAt, _turnAt) = (-_side, pilot.Now, pilot.Now + random.Range(2f, 5f));

        footwork.Step(spot =>
            0.4f * MathF.Abs(Vector3.Distance(spot, there) - range)
            - 0.7f * _side * Vector3.Dot(spot - here, sideways)
            + 0.8f * MathF.Max(2 - (ground.CellAt(spot)?.Room ?? 0), 0)
            + (IsPassage(spot) ? 2 : 0)
            + (pilot.HasLineOfFire(spot, there) ? 0 : 0.7f)
            + 0.4f * foes.Sum(other => MathF.Max(range / 2 - Vector3.Distance(spot, other.Position), 0)));
    }
}
