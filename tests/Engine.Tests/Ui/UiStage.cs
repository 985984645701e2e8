using System.Text;

namespace Brevant.Engine.Tests;

/// <summary>A 1000 by 1000 screen with a canvas on which a unit is a pixel, and time standing still, as under a menu.</summary>
internal sealed class UiStage : TestWorld
{
    public UiStage()
    {
        World.Graphics.ScreenSize = new(1000);
        World.Clock.Scale = 0;
        Root = Add("Canvas").Add(new UiCanvas { Scaling = CanvasScaling.Pixels }).Object;
    }

    public SceneObject Root { get; }

    /// <summary>A rectangle placed from its parent's bottom left corner.</summary>
    public UiRect Box(float x, float y, float width, float height, SceneObject? parent = null) =>
        UiRect.Of((parent ?? Root).AddChild("Box")).Pin(Vector2.Zero, new(width, height), new(x, y));

    public T Put<T>(T element, float x, float y, float width, float height, SceneObject? parent = null) where T : UiElement =>
        Box(x, y, width, height, parent).Object.Add(element);

    public List<string> ClicksOf(params (string Name, UiButton Button)[] buttons)
    {
        List<string> clicks = [];
        foreach (var (name, button) in buttons)
            button.Clicked.Listen(World, () => clicks.Add(name));
        return clicks;
    }

    /// <summary>The box on the screen and the box in the texture of every quad, in the order of drawing.</summary>
    public List<(Rect Box, Rect Uv, Color Color)> Drawn() =>
    [
        .. from quad in World.Graphics.CollectQuads().OnScreen.Vertices.ToArray().Chunk(4)
           select (Rect.Spanning(quad[0].Position.AsVector2(), quad[2].Position.AsVector2()),
               Rect.Spanning(quad[0].Uv, quad[2].Uv), quad[0].Color),
    ];

    public static void AssertArea(Rect expected, UiRect rect) => Assert.True(
        Vector2.Distance(expected.Min, rect.ScreenArea.Min) + Vector2.Distance(expected.Max, rect.ScreenArea.Max) < 0.01f,
        $"Expected {expected}, found {rect.ScreenArea}.");

    /// <summary>Every letter is a block half an em wide.</summary>
    public sealed class BlockFont : IFont
    {
        private readonly Glyph _block = new(new Sprite(Texture.White), new(0, 0, 0.5f, 1));

        public float CapHeight => 1;
        public float LineHeight => 1;

        public float Advance(Rune letter) => 0.5f;

        public Glyph? Picture(Rune letter, float pixelSize, bool outline) =>
            Rune.IsWhiteSpace(letter) ? null : _block;
    }
}
