namespace Brevant.Playtest;

/// <summary>A decent player. It may look at anything, and changes nothing but through the pointer and the keys.</summary>
public sealed class Bot(TestGame game, PlayStyle style)
{
    private const int MostTries = 6;
    private const int LossesBeforeBonus = 2;

    private readonly RandomSource _random = new(~style.Seed);
    private readonly MenuVisitor _menus = new(game, style.Trace);

    /// <summary>Plays the map behind the home screen, again after each loss, and comes back home unless it is stuck.</summary>
    public MapReport PlayMap()
    {
        for (var tries = 1; ; tries++)
        {
            _menus.StartLevel(wantsBonus: tries > LossesBeforeBonus, style.Shops);
            var report = new Attempt(game, style, _random).Play() with { Tries = tries };
            if (report.Result == Outcome.Stuck)
                return report;
            _menus.LeaveResult();
            if (report.Result == Outcome.Win || style.IsIdle)
                return report;
            style.Trace?.Invoke(report.ToString());
            if (tries == MostTries)
                return report with { Result = Outcome.Stuck, Trouble = $"lost every try; last {report.Trouble}" };
        }
    }
}
