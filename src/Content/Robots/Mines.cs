/*
 * Assembles the mine from a physics body, a detector that steers its bounces, and a fuse. Blast is
 * a template of its own, reached either through the mine's onKilled handler or through the
 * DelayedExplosion, so both endings do the same damage.
 */
namespace Brevant.Content;

/// <summary>The bouncing mine, and the blast that it ends in whether it is shot or its fuse runs out.</summary>
internal static class Mines
{
    private static readonly Template Blast = new("Mine blast", root =>
    {
        // Enemies are among the damaged layers, so a mine also hurts robots of its own side.
        var charge = root.Add(new ExplosiveProps
        {
            baseHps = 1,
            explodeRadius = RobotTuning.Mine.Radius,
            explosionDamage = RobotTuning.Mine.Damage,
            damageInflictedLayers = LayerMask.Of(Layers.Enemy, Layers.Player, Layers.Prop),
        });
        // Multiplies the effect's own scale, so a radius of 3 shows it three times as large. The
        // listener is in place before the kill is scheduled.
        charge.onKilled.Listen(charge, () => Effects.Explosion.Instantiate(root.Position).LocalScale *= charge.explodeRadius);
        charge.After(0, charge.Kill);
    });

    public static Robot Build(SceneObject root)
    {
        var stats = RobotTuning.Mine;
        // Unlike the kinematic body of other enemies, this one is moved by forces. Its rotation is
        // frozen, so FaceTheTarget turns the model instead.
        var chassis = new Chassis<RobotModel>(
            root, Layers.Enemy, on => MineModel.Build(on, Livery.Enemy),
            new RigidBody { Mass = 2, Friction = 1, Frozen = FrozenAxes.Rotation });
        var eyes = chassis.AddDetector(stats.Sight);
        var mine = root.Add(new Robot
        {
            baseHps = stats.Hp,
            animator = chassis.Model.Animator,
            targetDetector = eyes,
            weaponController = chassis.AddWeapons(),
        });
        root.Add(new RbBounceTowards { radiusTargetDetector = eyes, bounceForce = stats.Speed });
        var fuse = root.Add(new DelayedExplosion { delay = stats.Fuse, pfExplosion = Blast, IsEnabled = false });
        root.Add(new MineFuse(mine, fuse));
        root.Add(new FaceTheTarget(chassis.Model.Object, eyes));

        var purse = root.Add(new CoinGenerator());
        // Destroy comes last, as the purse and the position belong to root. The blast goes under
        // root's parent, or it would be destroyed along with the mine.
        mine.onKilled.Listen(mine, () =>
        {
            purse.GenerateCoins(stats.Coins);
            Blast.Instantiate(root.Position, parent: root.Parent);
            root.Destroy();
        });
        return mine;
    }

    private sealed class FaceTheTarget(SceneObject model, ATargetDetector eyes) : Behaviour
    {
        protected override void OnFrame()
        {
            // Without a target the model keeps its last heading.
            if (eyes.currentTarget is { } target)
                BVTool.FaceOnGround(model, target.Position, 10 * Clock.Delta);
        }
    }
}
