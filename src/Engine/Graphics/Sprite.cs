namespace Brevant.Engine;

/// <summary>A part of a texture, in pixels.</summary>
/// <param name="Border">The width of the frame that keeps its size when the sprite is stretched.</param>
public sealed record Sprite(Texture Texture, Rect Area, float Border = 0)
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    /// <summary>The area in texture coordinates.</summary>
    public Rect Uv =>
        new(Area.X / Texture.Width, Area.Y / Texture.Height, Area.Width / Texture.Width, Area.Height / Texture.Height);
}
