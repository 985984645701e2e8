namespace Brevant.Content;

/// <summary>The everyday turns of a shape in a <see cref="MeshBuilder"/>.</summary>
public static class Turn
{
    /// <summary>Lays an upright shape on its side, with its top to the right.</summary>
    public static Vector3 AlongX => Roll(-90);

    /// <summary>Lays an upright shape down, with its top to the front.</summary>
    public static Vector3 AlongZ => Pitch(90);

    public static Vector3 UpsideDown => Pitch(180);

    /// <summary>Positive dips the nose.</summary>
    public static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    /// <summary>Positive turns right.</summary>
    public static Vector3 Yaw(float degrees) => new(0, degrees, 0);

    /// <summary>Positive lifts the right side.</summary>
    public static Vector3 Roll(float degrees) => new(0, 0, degrees);
}
