namespace Brevant;

/// <summary>Swings a hazard round its upright axis at a steady rate.</summary>
public sealed class Sweep : Behaviour
{
    public required float degreesPerSecond;

    protected override void OnFrame() =>
        Object.Rotation = Quaternion.Around(Vector3.Up, degreesPerSecond * Clock.Delta) * Rotation;
}
