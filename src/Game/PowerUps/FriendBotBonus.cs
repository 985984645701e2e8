/*
 * Activate spawns the drones under the map and remembers them, so that Deactivate can destroy
 * them.
 */
namespace Brevant;

/// <summary>Drops a row of drones into the map, ahead of the robot.</summary>
public sealed class FriendBotBonus(Template bot, int count = 3) : Bonus
{
    private readonly Template _bot = bot;
    private readonly int _count = count;
    private readonly List<SceneObject> _bots = [];

    public override void Activate()
    {
        if (PLAYER.currentPlayerRobot is not { } robot)
            return;
        // The offsets follow the world's axes: with a count of 3, x is -1.5, -0.5 and 0.5.
        for (var i = 0; i < _count; i++)
            _bots.Add(_bot.Instantiate(robot.Position + new Vector3(i - _count * 0.5f, 2, 5), parent: GAME.map.Object));
    }

    public override void Deactivate()
    {
        foreach (var drone in _bots)
            drone.Destroy();
        // Emptied so that a later round does not destroy the same drones again.
        _bots.Clear();
    }
}
