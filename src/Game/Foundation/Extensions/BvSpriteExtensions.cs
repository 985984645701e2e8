namespace Brevant;

public static class BvSpriteExtensions
{
    /// <summary>A sprite over a copy of the whole texture, whatever part of it this one shows.</summary>
    public static Sprite Duplicate(this Sprite that) => new(that.Texture.Duplicate());
}
