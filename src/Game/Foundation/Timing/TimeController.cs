namespace Brevant;

/// <summary>Holds the game's speed and applies it to the clock.</summary>
public sealed class TimeController : BVSingleton<TimeController>
{
    private float _timeSpeed = 1;

    public void ChangeTimeSpeed(float speed)
    {
        _timeSpeed = speed;
        SetTimeSpeed();
    }

    public void SetTimeSpeed() => Clock.Scale = _timeSpeed;

    public void ResetTimeSpeed() => ChangeTimeSpeed(1);
}
