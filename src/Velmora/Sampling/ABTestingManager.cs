/*
 * Draws a sample for the install at the first request, saves it through the data manager, and
 * answers from memory afterwards. GetPlayerSample is the way in: it lets GenerateSample draw if
 * nothing is saved, then takes the saved text or, in a test build, the forced sample. Samples
 * carry the version prefix that ConvertSample adds, so a saved "1-control" no longer equals
 * "control" once ABVersion is 2.
 */
namespace Brevant.Velmora;

/// <summary>Puts each install into one A/B sample, for good. A sample reads "1-control"; the empty text is no sample.</summary>
public sealed class ABTestingManager : BaseManager
{
    internal const string ControlSample = "control";

    private readonly Dictionary<string, bool> _results = [];
    private string? _sample;

    private static BVConfig Config => BVMANAGER.bvConfig;

    public string GetPlayerSample()
    {
        if (_sample is not null)
            return _sample;
        GenerateSample();
        // Forcing changes only the answer; the drawn sample stays saved underneath.
        var isForced = BVManager.IsTestBuild() && Config.ABForcedSample != "";
        return _sample = isForced ? ConvertSample(Config.ABForcedSample, allVersion: false) : GetSample();
    }

    public bool IsPlayerSample(string name)
    {
        // Answers are kept under the name as passed, so repeated checks build no new strings.
        if (!_results.TryGetValue(name, out var result))
            _results[name] = result = GetPlayerSample() == ConvertSample(name, allVersion: false);
        return result;
    }

    public bool IsPlayerSampleContains(string name) =>
        GetPlayerSample().StartsWith($"{Config.ABVersion}-", StringComparison.Ordinal) && GetPlayerSample().Contains(name);

    internal string ConvertSample(string sample, bool allVersion) =>
        allVersion ? sample.Trim() : $"{Config.ABVersion}-{sample.Trim()}";

    protected override void OnCreate() => BVMANAGER.abTestingManager = this;

    protected override void OnFirstFrame()
    {
        if (Config.ABDebugLog)
            Log.Info("[AB Testing] : " + GetPlayerSample());
    }

    private static string GetSample() => BVMANAGER.dataManager.GetPlayerSample();

    private static bool IsSample() => BVMANAGER.dataManager.HasPlayerSample();

    private static void SetSample(string? sample)
    {
        if (sample is null)
            BVMANAGER.dataManager.DeletePlayerSample();
        else
            BVMANAGER.dataManager.SetPlayerSample(sample);
    }

    /// <summary>
    /// Control goes in front of the configured names and gets the same share as each of them.
    /// </summary>
    private string[] GetABSamples() => Config.ABSamples.Length == 0
        ? []
        : [.. from name in Config.ABSamples.Prepend(ControlSample) select ConvertSample(name, allVersion: false)];

    private float GetABPercent() => 1f / GetABSamples().Length;

    private void GenerateSample()
    {
        if (IsSample())
            return;
        // The first threshold above the draw wins. With two configured samples the share is a
        // third: a draw of 0.5 is not below 0.33 but is below 0.67, which picks index 1, the first
        // configured sample.
        var (draw, share) = (Random.Value(), GetABPercent());
        var reached = GetABSamples().Where((_, index) => draw < share * (index + 1));
        SetSample(reached.FirstOrDefault(""));
    }
}
