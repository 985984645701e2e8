namespace Brevant;

/// <summary>Picks the picture's quality from the device's memory.</summary>
public sealed class ManagerQualitySetting : BVBehaviour
{
    public enum Quality { none, Low, Medium, High }

    // In megabytes, of the mean of the system's memory and the graphics card's.
    private const int minMediumValue = 2500;
    private const int minHighValue = 5250;

    private const int GoodShaderLevel = 45;

    internal static bool goodShaderLvl;

    /// <summary>Lets <see cref="ChangeQualityButton"/> cycle through the tiers.</summary>
    public bool Debug;

    public UiButton? ChangeQualityButton;

    private Quality _currentQuality;

    /// <summary>The first one that was created.</summary>
    public static ManagerQualitySetting? instance { get => field.IfExists(); private set; }

    public Quality currentQuality => _currentQuality;

    public static bool CheckShader() => goodShaderLvl;

    public void InitSetting()
    {
        AutoDectionQuality();
        SetQualitySetting();
    }

    protected override void OnCreate()
    {
        instance ??= this;
        base.OnCreate();
        InitSetting();
    }

    protected override void OnFirstFrame()
    {
        if (Debug)
            ChangeQualityButton?.Clicked.Listen(this, NextQuality);
    }

    /// <summary>The tier that a device's memory earns.</summary>
    public static Quality TierOf(DeviceInfo device) => ((device.MemoryMegabytes + device.GraphicsMemoryMegabytes) / 2) switch
    {
        > minHighValue => Quality.High,
        > minMediumValue => Quality.Medium,
        _ => Quality.Low,
    };

    private void AutoDectionQuality()
    {
        var device = World.Platform.Device;
        _currentQuality = TierOf(device);
        goodShaderLvl |= device.ShaderLevel >= GoodShaderLevel;
    }

    private void NextQuality()
    {
        _currentQuality = _currentQuality == Quality.High ? Quality.Low : _currentQuality + 1;
        SetQualitySetting();
    }

    private void SetQualitySetting() => World.Graphics.Quality = (QualityLevel)(_currentQuality - Quality.Low);
}
