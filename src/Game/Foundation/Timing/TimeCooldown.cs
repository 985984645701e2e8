namespace Brevant;

/// <summary>Ready again a fixed time after the last shot.</summary>
public sealed class TimeCooldown : CooldownSystem
{
    private float _triggerTime;

    /// <summary>Seconds between shots.</summary>
    public float Rate { get; set; } = 1;

    public override void ResetTrigger()
    {
        base.ResetTrigger();
        _triggerTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (Clock.Time - _triggerTime >= Rate)
            IsReady = true;
    }

    protected override void OnDisable() => _triggerTime = 0;
}
