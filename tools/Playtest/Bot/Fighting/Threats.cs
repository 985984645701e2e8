/*
 * Scores spots on the floor by what could hurt a robot there. Look rebuilds the hazards from the
 * scene, and DangerAt then adds up those that would reach a spot at a given moment, as Footwork
 * asks along its imagined runs. Shots and blast marks pass through Watch, which holds them back
 * for a random reaction time, while mines, flames and damage zones count at once. Only _shots
 * carries over from one look to the next.
 */
namespace Brevant.Playtest;

/// <summary>What the bot has noticed that could hurt it. It takes a moment to see a shot, and some it never sees.</summary>
internal sealed class Threats(Pilot pilot, Skill skill, RandomSource random)
{
    private const float BombBlast = 2.6f, MineBlast = 3, FlameReach = 7;

    private readonly List<Behaviour> _inView = [];
    private readonly List<Danger> _dangers = [];
    private readonly List<(Collider Zone, Sweep? Sweep)> _zones = [];
    private Dictionary<SceneObject, Sighting> _shots = [];

    public void Look()
    {
        _inView.Clear();
        _dangers.Clear();
        _zones.Clear();
        GamePool.Instance.Object.FindAllInChildren(into: _inView);
        pilot.Game.Game.map.Object.FindAllInChildren(into: _inView);

        var earlier = _shots;
        _shots = [];
        foreach (var mark in pilot.Game.World.Scenes.Active.Objects.Where(top => top.Name == "BlastWarning"))
            Watch(mark, earlier, BombBlast, weight: 0.6f);
        foreach (var thing in _inView.Where(thing => Vector3.Distance(thing.Position, pilot.Position) < 20))
        {
            switch (thing)
            {
                case DelayedExplosion:
                    _dangers.Add(new(thing.Position, default, MineBlast, Weight: 0.6f));
                    break;
                // Bombs are left out here, as the BlastWarning marks above are watched with the
                // bomb's radius. A shot with no owner does count, since null is not a PlayerRobot.
                case Projectile { owner: not PlayerRobot } when thing.Find<BombProjectileMover>() is null:
                    Watch(thing.Object, earlier, thing.Find<MissileProjectileMover>() is null ? 0.6f : 1.1f, weight: 2);
                    break;
                case DamageParticles when thing.Find<ParticleEmitter>() is { IsPlaying: true }:
                    // Circles at 1, 2.5, 4 and 5.5 ahead, which overlap and so leave no gap along
                    // the jet.
                    for (var reach = 1f; reach < FlameReach; reach += 1.5f)
                        _dangers.Add(new(thing.Position + thing.Object.Forward * reach, default, 1.2f, Weight: 0.6f));
                    break;
                case DamageTrigger hazard when hazard.targetLayers.Contains(Layers.Player):
                    _zones.Add((hazard.Get<Collider>(), hazard.FindInParents<Sweep>()));
                    break;
            }
        }
    }

    /// <summary>How bad it would be for a robot to stand here, this many seconds from now.</summary>
    public float DangerAt(Vector3 spot, float radius, float seconds)
    {
        var total = 0f;
        foreach (var danger in _dangers)
        {
            var gap = (danger.Position + danger.Velocity * seconds - spot).Flat.Length() - radius - danger.Radius;
            // Full weight at the edge, and more further in: a mine 2 away from a robot of radius
            // 0.5 leaves a gap of -1.5, which gives 0.6 * 2.5 = 1.5.
            if (gap < 0)
                total += danger.Weight * (1 - gap);
        }
        foreach (var (zone, sweep) in _zones)
        {
            // Turning the spot back is as good as turning the arm on.
            var probe = sweep is null
                ? spot
                : sweep.Position + Quaternion.Around(Vector3.Up, -sweep.degreesPerSecond * seconds).Rotate(spot - sweep.Position);
            probe.Y += 0.5f;
            var gap = Vector3.Distance(zone.ClosestPoint(probe), probe) - radius - (sweep is null ? 0.2f : 0.6f);
            // A still zone counts only for the first moments, but a sweeping one at any time asked
            // about, as its arm may yet come round.
            if (gap < 0)
                total += (sweep is not null ? 6 : seconds < 0.25f ? 3 : 0) * (0.5f - gap);
        }
        return total;
    }

    /// <summary>
    /// The first sighting only fixes NoticedAt, and later ones pass it on. Speed is the way moved
    /// since the last look, so the clock must advance between looks. A shot that drops out for one
    /// look is forgotten and draws a new reaction time.
    /// </summary>
    private void Watch(SceneObject shot, Dictionary<SceneObject, Sighting> earlier, float radius, float weight)
    {
        var before = earlier.GetValueOrDefault(shot);
        _shots[shot] = new(shot.Position, pilot.Now, before?.NoticedAt ?? pilot.Now + ReactionTime());
        // False for a shot not seen before, as a comparison with null is.
        if (pilot.Now >= before?.NoticedAt)
            _dangers.Add(new(shot.Position, (shot.Position - before.Position) / (pilot.Now - before.Time), radius, weight));
    }

    /// <summary>
    /// Infinity is never reached, so an overlooked shot stays unnoticed for as long as it is
    /// tracked.
    /// </summary>
    private float ReactionTime() => random.Value() < skill.ShareOverlooked
        ? float.PositiveInfinity
        : random.Range(skill.Reaction.Quickest, skill.Reaction.Slowest);

    private readonly record struct Danger(Vector3 Position, Vector3 Velocity, float Radius, float Weight);

    private sealed record Sighting(Vector3 Position, float Time, float NoticedAt);
}
