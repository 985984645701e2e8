/*
 * Plays the current map until it is won, lost or given up, and reports how that went. Play
 * alternates a thought with a stretch of frames; Think refreshes what the helpers know and then
 * lets one of them act. The helpers share one Pilot, through which they act and from which the
 * report takes its time, damage and possessions. WhyStuck ends tries that lead nowhere, by the
 * clock and by the last sign of progress.
 */
namespace Brevant.Playtest;

/// <summary>One try at a map. Ten times a second it looks round and does the most pressing thing.</summary>
internal sealed class Attempt
{
    private const float SecondsPerThought = 0.1f;
    private const float Patience = 45;
    private const float LongestTry = 400;

    private readonly TestGame _game;
    private readonly Pilot _pilot;
    private readonly Ground _ground;
    private readonly Threats _threats;
    private readonly Traveller _traveller;
    private readonly Fighter _fighter;
    private readonly Scavenger _scavenger;
    private readonly Explorer _explorer;
    private readonly WeaponPicker _weapons;
    private readonly PlayStyle _style;
    private readonly RandomSource _random;
    /// <summary>
    /// Decks stood on so far in this try; only a deck's first visit counts as progress, so walking
    /// to and fro does not put off giving up.
    /// </summary>
    private readonly HashSet<Deck> _visited = [];
    private float _lastNewDeck, _pausedUntil;

    public Attempt(TestGame game, PlayStyle style, RandomSource random)
    {
        (_game, _style, _random) = (game, style, random);
        _pilot = new Pilot(game, style.Trace);
        _ground = new Ground(game.Game.map);
        _threats = new Threats(_pilot, style.Skill, random);
        var footwork = new Footwork(_pilot, _ground, _threats, random);
        _traveller = new Traveller(_pilot, _ground, footwork);
        _fighter = new Fighter(_pilot, _traveller, new Duellist(_pilot, _ground, footwork, random), style.IsIdle);
        _scavenger = new Scavenger(_pilot, _traveller, _fighter, random);
        _explorer = new Explorer(_pilot, _ground, _traveller);
        _weapons = new WeaponPicker(_pilot);
    }

    /// <param name="isInterrupted">Asked before each thought; true gives the try up where it stands.</param>
    public MapReport Play(Func<bool>? isInterrupted = null)
    {
        var coinsBefore = CoinModule.Total();
        string? stuck = null;
        // The state of play is asked first, so a game that has just ended leaves stuck null and is
        // judged by its state below; any reason found here ends the loop and makes the result
        // Stuck.
        while (_game.Game.IsPlaying && (stuck = isInterrupted?.Invoke() == true ? "interrupted" : WhyStuck()) is null)
        {
            var nextThought = _pilot.Now + SecondsPerThought;
            if (_pilot.HasControl)
                Think();
            // At least one frame passes for each thought. At 60 frames a second a thought lasts 6
            // frames, and the small tolerance keeps a rounding error in the clock from adding a
            // seventh.
            do
                _pilot.PassFrame();
            while (_pilot.Now < nextThought - 0.001f && _game.Game.IsPlaying);
        }
        _pilot.LetGo();

        var result = stuck is not null ? Outcome.Stuck : _game.Game.state == Game.States.Win ? Outcome.Win : Outcome.Lose;
        var trouble = result == Outcome.Win ? null : $"{stuck ?? "died"} at {Whereabouts()} while it would {_pilot.Intent}";
        var coins = CoinModule.Total() - coinsBefore;
        return new(_game.Game.map.Object.Name, result, Tries: 1, _pilot.Now, _pilot.Possessions, _pilot.Damage, coins, trouble);
    }

    private void Think()
    {
        if (_ground.CellAt(_pilot.Position)?.Deck is { } deck && _visited.Add(deck))
            _lastNewDeck = _pilot.Now;
        // All three look even when the bot then hesitates, so that their knowledge is fresh once
        // it acts again.
        _threats.Look();
        _traveller.Look();
        _fighter.Look();

        if (IsHesitating())
            _pilot.Steer(default);
        else if (_pilot.Robot is Turret)
            _fighter.ManTurret();
        else if (!TryMostPressingThing())
            _traveller.Stay("find a way, but no exit, button or enemy is in reach");
    }

    private bool IsHesitating()
    {
        // The rate per second becomes a chance per thought: 0.5 pauses a second give 0.05. At zero
        // no random number is drawn, and while a pause lasts no new one can begin.
        var chance = _style.Skill.PausesPerSecond * SecondsPerThought;
        if (chance > 0 && _pilot.Now > _pausedUntil && _random.Value() < chance)
            _pausedUntil = _pilot.Now + _random.Range(0.4f, 1.2f);
        return _pilot.Now < _pausedUntil;
    }

    /// <summary>
    /// The order is the priority: the first that returns true has used up this thought, and the
    /// rest are not asked. Moving a line changes how the bot plays.
    /// </summary>
    private bool TryMostPressingThing() =>
        _weapons.TrySwitch()
        || (_style.TakesWrecks && _scavenger.TryTakeWreck())
        || _fighter.TryFight()
        || _explorer.TryAdvance()
        || _fighter.TryHunt()
        || _explorer.TryAwaitMachinery()
        || _explorer.TryOldSwitch()
        || _fighter.TrySnipe();

    /// <summary>
    /// The later of the last new deck and the last hit restarts the patience: a deck at 60 s and a
    /// hit at 80 s allow play until 125 s. The limit on the whole try holds whatever the progress.
    /// </summary>
    private string? WhyStuck() =>
        _pilot.Now > LongestTry ? $"still playing after {LongestTry} s"
        : _pilot.Now - MathF.Max(_lastNewDeck, _fighter.LastHit) > Patience ? $"no progress for {Patience} s"
        : null;

    private string Whereabouts()
    {
        // Off the decks, as in mid-jump, the deck with the nearest centre serves as the landmark.
        // Decks are numbered from 1 in the report.
        var (place, decks) = (_pilot.Position, _ground.Decks);
        var nearest = _ground.CellAt(place)?.Deck ?? decks.MinBy(deck => Vector3.Distance(deck.Center, place))!;
        var offset = place - nearest.Center;
        return $"({offset.X:0.#}, {offset.Z:0.#}), {offset.Y:0.#} over deck {decks.IndexOf(nearest) + 1} ({nearest.Kind})";
    }
}
