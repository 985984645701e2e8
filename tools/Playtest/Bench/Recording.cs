namespace Brevant.Playtest;

/// <summary>
/// Every move made in a game. The same seed gives the same run, so it can be played again with no bot, whose garbage would
/// swamp the game's.
/// </summary>
internal sealed class Recording
{
    private readonly List<(int AfterFrame, Action<InputState> Make)> _moves = [];

    public Recording(TestGame game)
    {
        game.Hands.Moved += move => _moves.Add((game.World.Clock.Frame, move));
        game.FrameEnded += () => LastFrame = game.World.Clock.Frame;
    }

    public int LastFrame { get; private set; }

    /// <param name="game">As the recorded one was at the start.</param>
    public void Replay(TestGame game, int lastFrame)
    {
        var clock = game.World.Clock;
        for (var next = 0; clock.Frame < lastFrame; game.RunFrames())
        {
            while (next < _moves.Count && _moves[next].AfterFrame == clock.Frame)
                _moves[next++].Make(game.World.Input);
        }
    }
}
