namespace Brevant.Engine;

/// <summary>A value at a time, written <c>(time, x, y, z)</c>, or <c>(time, value)</c> for the same on every axis.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new(key.Value));
}
