using Brevant.Content;

namespace Brevant.Harness;

/// <summary>Where a player stands to read the signs of a map.</summary>
public static class SignReading
{
    /// <summary>Short of the plate, on the way in: maps lead away from the camera.</summary>
    public const float StepsBefore = 4.5f;

    private const float AboutAWreck = 6;

    /// <summary>How near the edge a robot comes: its capsule's radius, and a little room.</summary>
    public const float ShortOfTheEdge = 0.4f;

    extension(TestGame game)
    {
        public List<SceneObject> Signs => [.. game.Game.map.Object.Children.Where(child => child.Name == "Sign")];

        /// <summary>The robots of the map that leave a wreck to take, close enough to the sign to be what it speaks of.</summary>
        public List<Enemy> WrecksBy(SceneObject sign) => [.. game.Game.map.Object.FindAllInChildren<Enemy>()
            .Where(enemy => enemy.possessableEntityBehaviour is not null && Vector3.Distance(enemy.Position, sign.Position) < AboutAWreck)];

        /// <summary>
        /// Where the floor under the sign ends ahead of it, at the berth of a lift or a ferry or before a gap, the spot in the
        /// middle of that way, <see cref="ShortOfTheEdge"/>: there the player waits, with the sign behind the robot. Null
        /// where the floor ends otherwise.
        /// </summary>
        public Vector3? AtTheEdgeAhead(SceneObject sign)
        {
            var plan = game.Game.map.Get<FloorPlan>();
            var edge = plan.Decks.First(deck => deck.IsFirm && deck.Covers(sign.Position)).North.Point with { X = sign.Position.X };
            var berth = plan.Decks.OfType<MovingDeck>().FirstOrDefault(shuttle =>
                shuttle.Mover.infiniteMovement && shuttle.Entrance.Outward == Vector3.Forward
                && MathF.Abs(shuttle.Entrance.Point.Z - edge.Z) < 0.05f
                && MathF.Abs(shuttle.Entrance.Point.X - edge.X) < shuttle.Size.X / 2);
            var gap = plan.Decks.FirstOrDefault(deck => deck.NeedsJump && deck.Covers(edge + Vector3.Forward * ShortOfTheEdge));
            return (berth?.Entrance.Point.X ?? gap?.Center.X) is { } middle
                ? (edge with { X = middle }) - Vector3.Forward * ShortOfTheEdge
                : null;
        }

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
