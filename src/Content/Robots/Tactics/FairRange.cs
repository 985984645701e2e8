namespace Brevant.Content;

/// <summary>Keeps an enemy from attacking from off the screen: a walker comes closer first, and a turret waits.</summary>
internal sealed class FairRange(AIRobot brain, RadiusTargetDetector eyes) : BVBehaviour
{
    private readonly float _fullRange = brain.attackRange;

    protected override void OnFrame()
    {
        if (PLAYER.currentPlayerRobot.IfExists() is not { } hero)
            return;
        var lean = hero.targetDetector.currentTarget == Object ? FairPlay.Lean : 0;
        brain.attackRange = MathF.Min(_fullRange, FairPlay.ViewReach(Position - hero.Position) + lean);
        if (brain is AIStaticRobot)
            eyes.aggroRadius = brain.attackRange;
    }
}
