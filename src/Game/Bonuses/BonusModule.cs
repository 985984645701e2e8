namespace Brevant;

/// <summary>Switches the bonuses on as a game starts and counts them down as it ends. Only permanent unlocks are saved.</summary>
public sealed class BonusModule(IReadOnlyList<Template<Bonus>> templates) : ISingleton<BonusModule>
{
    public const int FULLY_UNLOCK = -1;
    public const string BONUS = "BONUS";

    public readonly List<Bonus> bonuses = [];

    private Bonus[] _nonExcludedBonuses = [];

    public static bool IsBonusActive(string key) => Instance._IsBonusActive(key);

    public static Bonus[] GetActiveBonuses() => Instance._GetActiveBonuses();

    public static Bonus[] GetInactiveBonuses() => Instance._GetInactiveBonuses();

    public static void Reset() => Instance._Reset();

    public static void UnlockBonus(string key, int persistence = 2) => Instance._UnlockBonus(key, persistence);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupBonuses();
        GAME.onStateChange.Listen(this, UpdateBonusesOnState);
    }

    private void SetupBonuses()
    {
        foreach (var template in templates)
        {
            var bonus = template.Instantiate(GAME.Object);
            if (GetBonus(bonus.key) == FULLY_UNLOCK)
                bonus.persistence = FULLY_UNLOCK;
            bonuses.Add(bonus);
        }
        _Reset();
    }

    private void UpdateBonusesOnState(Game.States state)
    {
        if (state == Game.States.Playing)
        {
            foreach (var bonus in bonuses)
                bonus.Deactivate();
            foreach (var bonus in _GetActiveBonuses())
                bonus.Activate();
        }
        else if (state is Game.States.Win or Game.States.Lose)
        {
            foreach (var bonus in bonuses.Where(bonus => bonus.persistence > 0))
                bonus.persistence--;
        }
        else if (state == Game.States.Home)
        {
            // Before the map loads, so that the robot it places shows what the next game has: none of what ran out at the
            // end of the last one, and what is on from the start, as a permanent unlock is.
            foreach (var bonus in bonuses)
            {
                if (bonus.persistence == 0)
                    bonus.Deactivate();
                else
                    bonus.ShowAhead();
            }
        }
    }

    private bool _IsBonusActive(string key) =>
        Array.Find(_nonExcludedBonuses, bonus => bonus.key == key) is { persistence: not 0 };

    private Bonus[] _GetActiveBonuses() => Array.FindAll(_nonExcludedBonuses, bonus => bonus.persistence != 0);

    private Bonus[] _GetInactiveBonuses() => Array.FindAll(_nonExcludedBonuses, bonus => bonus.persistence == 0);

    private void _Reset() => _nonExcludedBonuses = [.. bonuses];

    private void _UnlockBonus(string key, int persistence)
    {
        if (persistence == FULLY_UNLOCK)
            SetBonus(key, persistence);
        if (bonuses.Find(bonus => bonus.key == key) is not { } bonus)
            return;
        bonus.persistence = persistence;
        // Taken at Home: the robot that waits there shows it at once.
        if (persistence != 0 && GAME.state == Game.States.Home)
            bonus.ShowAhead();
    }

    private void SetBonus(string key, int persistence) => SetInt(BONUS + key, persistence);

    private int GetBonus(string key) => GetInt(BONUS + key, 0);
}
