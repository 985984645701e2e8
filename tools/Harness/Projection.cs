namespace Brevant.Harness;

public static class Projection
{
    /// <summary>Where the camera shows a point: screen pixels in X and Y, and in Z the depth in front of it.</summary>
    public static Vector3 ToScreen(this Camera camera, Vector3 worldPoint)
    {
        var local = camera.Rotation.Inverted.Rotate(worldPoint - camera.Position);
        var half = camera.World.Graphics.ScreenSize / 2;
        var pixelsPerUnit = half.Y / (local.Z * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)));
        return new(half + new Vector2(local.X, local.Y) * pixelsPerUnit, local.Z);
    }
}
