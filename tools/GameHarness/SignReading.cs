using Brevant.Content;

namespace Brevant.Harness;

/// <summary>Where a player stands to read the signs of a map.</summary>
public static class SignReading
{
    /// <summary>Short of the plate, on the way in: maps lead away from the camera.</summary>
    public const float StepsBefore = 4.5f;

    private const float AboutAWreck = 6;

    extension(TestGame game)
    {
        public List<SceneObject> Signs => [.. game.Game.map.Object.Children.Where(child => child.Name == "Sign")];

        /// <summary>The robots of the map that leave a wreck to take, close enough to the sign to be what it speaks of.</summary>
        public List<Enemy> WrecksBy(SceneObject sign) => [.. game.Game.map.Object.FindAllInChildren<Enemy>()
            .Where(enemy => enemy.possessableEntityBehaviour is not null && Vector3.Distance(enemy.Position, sign.Position) < AboutAWreck)];

        /// <summary>Puts the small robot in the sign's reading spot, and waits for the camera to settle on it.</summary>
        public void StandToRead(SceneObject sign) => game.StandAt(sign.Position + Vector3.Forward * -StepsBefore);

        /// <summary>Puts a fresh small robot there, and waits for the camera to settle on it.</summary>
        public void StandAt(Vector3 spot)
        {
            game.Player.RespawnBaseCharacter(game.Game.map.Object.AddChild("Spot", spot + Vector3.Up));
            game.Run(1.5f);
        }
    }
}
