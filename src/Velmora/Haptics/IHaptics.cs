namespace Brevant.Velmora;

public enum HapticPreset
{
    /// <summary>No preset: a constant vibration.</summary>
    None,
    SoftImpact, LightImpact, MediumImpact, HeavyImpact, RigidImpact,
    Failure, Selection, Success, Warning,
}

/// <summary>The device's vibrator.</summary>
public interface IHaptics
{
    void PlayPreset(HapticPreset preset);

    void PlayConstant(float amplitude, float frequency, float duration);
}
