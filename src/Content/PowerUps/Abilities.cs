/*
 * Fits a robot with its shield, fire boost and, if it can move, its dash. The parts hang under the
 * robot or its model and so follow it.
 */
namespace Brevant.Content;

/// <summary>What the player's robots carry, switched off, for the power-ups to switch on.</summary>
internal static class Abilities
{
    public static void AddTo(PlayerRobot robot, RobotModel model, bool canMove)
    {
        var root = robot.Object;
        var shield = root.Add(new ShieldAbility(ShieldWall.Build(root, model)));

        var flames = model.WeaponMount.AddChild("Flames", Vector3.Forward * 0.35f);
        flames.Add(PowerUpEffects.Blaze(width: model.Radius + 0.35f));
        root.Add(new FireBoostAbility(flames, PowerUps.Boost.Rate, PowerUps.Boost.Damage, PowerUps.Boost.Force));

        // Stays null for a robot that cannot move, which is why SwitchOff asks before it uses the
        // dash.
        var dash = canMove ? AddDash(root, model) : null;

        void SwitchOff()
        {
            shield.Activate(false);
            dash?.ActivateFX(false);
            flames.IsActive = false;
        }

        // Both dying and boarding end whatever is running, so no effect outlasts the robot's turn.
        robot.onKilled.Listen(robot, SwitchOff);
        robot.OnBoard.Listen(robot, SwitchOff);
    }

    private static DashMovement AddDash(SceneObject root, RobotModel model)
    {
        var crackle = model.Object.AddChild("Crackle", Vector3.Up * model.Height / 2);
        crackle.Add(PowerUpEffects.Crackle(model.Radius));
        return root.Add(new DashMovement(PowerUpEffects.DashTrail, Effects.Pop, [crackle], PowerUps.DashImpulse));
    }
}
