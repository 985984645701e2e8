namespace Brevant.Content;

/// <summary>The soft light round something that glows.</summary>
public static class Halo
{
    private const int Pixels = 64;

    /// <summary>White, and fading from its middle to nothing at its edge.</summary>
    public static readonly Sprite Sprite = new(new Texture(Pixels, Pixels, PaintGlow));

    /// <summary>Adds a child that shows a halo, <paramref name="size"/> units across.</summary>
    public static SpriteRenderer AddHalo(this SceneObject owner, Color color, float size, Vector3 at = default) =>
        owner.AddChild("Halo", at)
            .Add(new SpriteRenderer { Sprite = Sprite, Color = color, Size = new(size), FacesCamera = true, Additive = 0.75f });

    private static byte[] PaintGlow()
    {
        var pixels = new byte[Pixels * Pixels * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < Pixels * Pixels; i++)
        {
            var fromMiddle = new Vector2(i % Pixels, i / Pixels) * (2f / (Pixels - 1)) - Vector2.One;
            var strength = MathF.Max(1 - fromMiddle.Length(), 0);
            pixels[i * 4 + 3] = (byte)(255 * strength * strength * (2 - strength));
        }
        return pixels;
    }
}
