/*
 * Plays presets and custom vibrations through one gate, _VibrationCheck, which drops a request
 * when vibration is off or its key is still resting. _Vibration then books the key's next allowed
 * time and calls the device. The root, its configuration and its data manager must be in place
 * before the first request.
 */
namespace Brevant.Velmora;

/// <summary>Haptics, as far as the configuration and the player allow. A kind and key rest for <c>delta</c> seconds.</summary>
public sealed class VibrationManager : BaseManager
{
    private const float Rest = 0.03f;

    public required IHaptics haptics;

    /// <summary>For each key, the game time from which it may vibrate again.</summary>
    private readonly Dictionary<string, float> _vibrations = [];

    public void SoftImpact(float delta = Rest, string key = "") => Preset(HapticPreset.SoftImpact, delta, key);
    public void LightImpact(float delta = Rest, string key = "") => Preset(HapticPreset.LightImpact, delta, key);
    public void MediumImpact(float delta = Rest, string key = "") => Preset(HapticPreset.MediumImpact, delta, key);
    public void HeavyImpact(float delta = Rest, string key = "") => Preset(HapticPreset.HeavyImpact, delta, key);
    public void RigidImpact(float delta = Rest, string key = "") => Preset(HapticPreset.RigidImpact, delta, key);
    public void Failure(float delta = Rest, string key = "") => Preset(HapticPreset.Failure, delta, key);
    public void Selection(float delta = Rest, string key = "") => Preset(HapticPreset.Selection, delta, key);
    public void Success(float delta = Rest, string key = "") => Preset(HapticPreset.Success, delta, key);
    public void Warning(float delta = Rest, string key = "") => Preset(HapticPreset.Warning, delta, key);

    /// <summary>
    /// The key is used without a kind in front, so custom vibrations with the same key share one
    /// rest.
    /// </summary>
    public void CustomVibration(float amplitude, float frequency, float duration, float delta = Rest, string key = "") =>
        _VibrationCheck(HapticPreset.None, delta, key, amplitude, frequency, duration);

    /// <param name="impact">From 0, the lightest, to 1.</param>
    public void SmartImpact(float impact, float delta = Rest, string key = "") => Preset(impact switch
    {
        > 0.66f => HapticPreset.HeavyImpact,
        > 0.33f => HapticPreset.MediumImpact,
        _ => HapticPreset.LightImpact,
    }, delta, key);

    protected override void OnCreate() => BVMANAGER.vibrationManager = this;

    /// <summary>
    /// The kind becomes part of the key, so a Success does not hold back a Warning. SmartImpact
    /// shares its rest with the direct call for the preset it picks.
    /// </summary>
    private void Preset(HapticPreset type, float delta, string key) => _VibrationCheck(type, delta, $"{type}-{key}");

    private void _VibrationCheck(HapticPreset type, float delta, string key, float amplitude = 0, float frequency = 0,
        float duration = 0)
    {
        var isAllowed = BVMANAGER.bvConfig.Vibration && BVMANAGER.dataManager.GetVibration();
        // A key not seen before reads as 0 and may play at once. A refused request is not queued
        // and does not lengthen the rest.
        if (isAllowed && Clock.Time >= _vibrations.GetValueOrDefault(key))
            _Vibration(type, delta, key, amplitude, frequency, duration);
    }

    private void _Vibration(HapticPreset type, float delta, string key, float amplitude, float frequency, float duration)
    {
        // The rest counts from the start of the vibration, whatever its duration. Played at 10.00
        // with a delta of 0.03, the key is refused at 10.02 and free again from 10.03.
        _vibrations[key] = Clock.Time + delta;
        if (type == HapticPreset.None)
            haptics.PlayConstant(amplitude, frequency, duration);
        else
            haptics.PlayPreset(type);
    }
}
