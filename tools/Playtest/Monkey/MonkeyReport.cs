namespace Brevant.Playtest;

/// <param name="Tally">How often the run got somewhere worth getting, which shows what a clean run is worth.</param>
/// <param name="Fault">What ended the run early, if anything did.</param>
public sealed record MonkeyReport(
    int Seed, IReadOnlyDictionary<string, int> Tally, IReadOnlyList<string> LastInputs, string? Fault)
{
    public override string ToString() => Fault is null
        ? $"seed={Seed} result=ok {string.Join(' ', Tally.Select(count => $"{count.Key}={count.Value}"))}"
        : $"{string.Join('\n', LastInputs)}\nseed={Seed} result=fault {Fault}";
}
