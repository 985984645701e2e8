/*
 * Gets the game back to a screen where play can be pressed or the bonus declined, by tapping one
 * exit button at a time and looking again. It throws a fault that lists the reachable buttons if
 * 30 steps are not enough.
 */
namespace Brevant.Playtest;

/// <summary>Leaves whatever is on the screen by its own buttons, as a player who has had enough of it does.</summary>
internal static class WayHome
{
    private const int MostSteps = 30;

    /// <summary>
    /// The order is the preference: names are matched by their beginning, and a reachable Close is
    /// tapped before any Retry.
    /// </summary>
    private static readonly string[] Exits = ["Close", "Cancel", "Decline", "OK", "Next", "Retry", "Back", "Beside", "Backdrop"];

    public static void Follow(TestGame game, Action<string> note)
    {
        for (var step = 0; step < MostSteps; step++)
        {
            // A step that finds no exit still lets 0.4 seconds pass, so a screen in transition
            // gets time to settle.
            game.Run(0.4f);
            if (game.Hands.CanReach(game.Home.bPlay) || game.Hands.CanReach(game.Home.bonusMenu.bNoThanks))
                return;
            var buttons = ButtonsInReach(game);
            var exits = Exits.SelectMany(name => buttons.Where(button => button.Object.Name.StartsWith(name)));
            if (exits.FirstOrDefault() is { } exit)
            {
                note($"leave by {exit.Object}");
                game.Hands.Tap(exit);
            }
        }
        throw new GameFault($"No way home. In reach: {string.Join(", ", ButtonsInReach(game).Select(button => button.Object))}");
    }

    private static List<UiButton> ButtonsInReach(TestGame game) =>
        game.World.Scenes.FindAll<UiButton>().FindAll(button => button.IsInteractable && game.Hands.CanReach(button));
}
