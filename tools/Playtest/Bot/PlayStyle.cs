namespace Brevant.Playtest;

/// <param name="Seed">Of the bot's own slips, which never draw on the game's chance.</param>
/// <param name="IsIdle">It finds its way, but stands still in every fight, takes no wreck, and tries only once.</param>
/// <param name="Trace">Hears what it is doing, a line at a time.</param>
public sealed record PlayStyle(int Seed = 1, bool IsIdle = false, Action<string>? Trace = null)
{
    public Skill Skill { get; init; } = Skill.Practised;
    public bool Shops { get; init; } = true;
    public bool TakesWrecks { get; init; } = !IsIdle;
}
