namespace Brevant.Playtest;

/// <summary>Takes the wrecks that are a gain, now by the button and now by the key.</summary>
internal sealed class Scavenger(Pilot pilot, Traveller traveller, Fighter fighter, RandomSource random)
{
    private const float DetourInFight = 14, DetourAtLeisure = 30;
    private const float WornOut = 0.6f;

    /// <summary>The hit points that the current host had as an enemy: the bot's measure of how good a robot is.</summary>
    private float _hostRank;

    public bool TryTakeWreck()
    {
        var detour = fighter.IsFighting ? DetourInFight : DetourAtLeisure;
        var wreck = pilot.Game.Game.map.Object.FindAllInChildren<PossessableEntity>()
            .Where(wreck => wreck is { IsEnabled: true, pfSubstitute: not null })
            .Where(wreck => traveller.WalkTo(Pilot.Feet(wreck.Object)) < detour && IsGain(wreck))
            .MinBy(wreck => traveller.CostTo(Pilot.Feet(wreck.Object)));
        if (wreck is null)
            return false;

        var offer = pilot.Game.Hud.btCallToAction;
        var inReach = pilot.Game.World.Physics
            .OverlapSphere(pilot.Robot.Position, Player.POSSESS_RADIUS - 0.7f, LayerMask.Of(Layers.PossessableEntity));
        if (!offer.IsShown || inReach.FirstOrDefault()?.Object != wreck.Object)
        {
            traveller.GoTo(Pilot.Feet(wreck.Object), $"go to the wreck of the {wreck.Object.Name}");
            return true;
        }

        _hostRank = wreck.Get<Robot>().baseHps;
        var byKey = random.Value() < 0.5f;
        pilot.Intend($"take the wreck by {(byKey ? "key" : "button")}");
        pilot.LetGo();
        if (byKey)
            pilot.Tap(Key.E);
        else
            pilot.Tap(offer.button);
        pilot.Wait(0.6f);
        return true;
    }

    private bool IsGain(PossessableEntity wreck)
    {
        var robot = pilot.Robot;
        var isWorn = robot.hps < robot.baseHps * WornOut;
        if (wreck.Find<NavAgent>() is not { Speed: 0 })
            return robot is LittleRobot || isWorn || wreck.Get<Robot>().baseHps > _hostRank;

        // Whoever leaves a turret is a small robot as good as new.
        var post = Pilot.Feet(wreck.Object);
        var hasTargets = fighter.Foes.Select(foe => Pilot.Feet(foe.Object))
            .Any(foe => Vector3.Distance(foe, post) < RobotTuning.TurretHost.Sight && pilot.HasLineOfFire(post, foe));
        return isWorn || (hasTargets && robot is LittleRobot);
    }
}
