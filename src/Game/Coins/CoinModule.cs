namespace Brevant;

/// <summary>
/// The wallet. Every coin counted is handed to the store at once, during play too, so that a crash loses none that the
/// player saw counted; the store writes within a second. The end of a level, a pause and the quit are still save points,
/// where the level's tally starts again from 0.
/// </summary>
/// <remarks>
/// As the save already holds every coin, the counters learn what a level brought from the count that the home screen
/// showed last, held here: they pulse from it once the home screen is seen again.
/// </remarks>
public sealed class CoinModule(int coinToGive = 100) : ISingleton<CoinModule>
{
    public const string COINS = "COINS";

    private readonly int _coinToGive = coinToGive;

    public readonly Signal onUpdate = new();

    /// <summary>Never negative.</summary>
    public int total { get; private set; }

    /// <summary>The net change during play since the last save point.</summary>
    public int current { get; private set; }

    /// <summary>The count before the latest change, which the counters animate from.</summary>
    public int previous { get; private set; }

    /// <summary>What the home screen showed when it was left: the saved count, until then.</summary>
    private int _countAtHome;

    private bool _isHomePulseDue;

    public static int Total() => Instance.total;

    public static int Current() => Instance.current;

    public static int Previous() => Instance.previous;

    public static void AddListener(IMortal owner, Action action) => Instance.onUpdate.Listen(owner, action);

    public static void AddCoins(int toAdd) => Instance._addCoins(toAdd);

    public static void RemoveCoins(int toRemove) => AddCoins(-toRemove);

    public static bool TryRemoveCoins(int toRemove)
    {
        if (Total() < toRemove)
            return false;
        RemoveCoins(toRemove);
        return true;
    }

    public static void CheatGiveCoin() => AddCoins(Instance._coinToGive);

    public static void Reset()
    {
        Instance.total = Instance.previous = Instance.current = 0;
        Instance._setCoinsData(0);
        Instance.onUpdate.Raise();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        total = previous = _countAtHome = _getCoinsData();
        GAME.onStateChange.Listen(this, static state => Instance.OnStateChange(state));
    }

    protected override void OnFirstFrame()
    {
        onUpdate.Raise();
        // A return home is covered while its map loads, and a pulse behind the cover would be lost.
        LoadingScreen.Instance.onLifted.Listen(this, PulseHome);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            _save();
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        _save();
    }

    private void OnStateChange(Game.States state)
    {
        switch (state)
        {
            case Game.States.Playing:
                _countAtHome = total;
                break;
            case Game.States.Home:
                _save();
                _isHomePulseDue = true;
                break;
            case Game.States.Win or Game.States.Lose:
                _save();
                break;
        }
    }

    private void PulseHome()
    {
        if (!_isHomePulseDue)
            return;
        _isHomePulseDue = false;
        if (total == _countAtHome)
            return;
        previous = _countAtHome;
        onUpdate.Raise();
        previous = _countAtHome = total;
    }

    private void _addCoins(int toAdd)
    {
        previous = total;
        total = int.CreateSaturating(Math.Max(0L, (long)total + toAdd));
        if (GAME.IsPlaying)
            current += toAdd;
        _setCoinsData(total);
        onUpdate.Raise();
    }

    private void _save()
    {
        var saved = _getCoinsData();
        if (total != saved)
        {
            previous = saved;
            onUpdate.Raise();
            _setCoinsData(total);
            previous = total;
        }
        current = 0;
    }

    private int _getCoinsData() => Math.Max(0, GetInt(COINS, 0));

    private void _setCoinsData(int total) => SetInt(COINS, total);
}
