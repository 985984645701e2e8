namespace Brevant.Engine;

/// <summary>Shows a sprite in the world: in its object's XY plane, or turned to the camera, as a halo is.</summary>
public sealed class SpriteRenderer : Component, IQuadSource
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool FacesCamera { get; init; }

    /// <inheritdoc cref="QuadVertex.Additive"/>
    public float Additive { get; init; }

    public void AddQuads(QuadLayers layers, Camera? camera)
    {
        if (Sprite is null || camera is null)
            return;
        var pose = Object.DrawMatrix;
        var right = Vector3.TransformNormal(Vector3.Right * (Size.X / 2), pose);
        var up = Vector3.TransformNormal(Vector3.Up * (Size.Y / 2), pose);
        if (FacesCamera)
            (right, up) = (camera.Object.Right * right.Length(), camera.Object.Up * up.Length());
        layers.InWorld.Add(Sprite, pose.Translation, right, up, Color, Additive);
    }

    protected override void OnEnable() => World.Graphics.QuadSources.Add(this);

    protected override void OnDisable() => World.Graphics.QuadSources.Remove(this);
}
