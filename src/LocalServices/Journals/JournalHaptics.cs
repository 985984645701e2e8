/*
 * Turns each haptic call into one journal line, carrying the preset as text or the amplitude,
 * frequency and duration as given.
 */
namespace Brevant.LocalServices;

/// <summary>Haptics for a machine that has nothing to shake.</summary>
public sealed class JournalHaptics(Journal journal) : IHaptics
{
    public const string Service = "Haptics";

    public void PlayPreset(HapticPreset preset) => journal.Write(Service, "preset", ("name", preset.ToString()));

    public void PlayConstant(float amplitude, float frequency, float duration) =>
        journal.Write(Service, "constant", ("amplitude", amplitude), ("frequency", frequency), ("duration", duration));
}
