namespace Brevant.Playtest;

public enum Outcome { Win, Lose, Stuck }

/// <summary>How a map went. The figures are those of the last try.</summary>
/// <param name="Trouble">Where and why it ended, unless in a win.</param>
public sealed record MapReport(
    string Map, Outcome Result, int Tries, float Seconds, int Possessions, float Damage, int Coins, string? Trouble)
{
    public static string OneWord(string name) => string.Concat(name.Where(char.IsLetterOrDigit));

    public override string ToString() =>
        $"map={OneWord(Map)} result={Result.ToString().ToLowerInvariant()} tries={Tries} seconds={Seconds:0} "
        + $"possessions={Possessions} damage={Damage:0.#} coins={Coins}{(Trouble is null ? "" : $" why=\"{Trouble}\"")}";
}
