namespace Brevant.Engine;

/// <summary>
/// A picture: four bytes a pixel (red, green, blue, straight alpha), the bottom row first, as texture coordinates count.
/// </summary>
/// <param name="paint">Called when the pixels are first needed, which in a run that draws nothing is never.</param>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    private readonly List<Rect> _patches = [];
    private byte[]? _pixels;

    public Texture(int width, int height) : this(width, height, () => new byte[width * height * 4]) { }

    public static Texture White { get; } = new(1, 1, static () => [255, 255, 255, 255]);

    public int Width => width;
    public int Height => height;
    public Span<byte> Pixels => _pixels ??= paint();

    /// <summary>Counts the calls of <see cref="Upload"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Has the renderer take the pixels again, after they were changed.</summary>
    public void Upload() => Version++;

    /// <summary>The areas passed to <see cref="Patch"/>, oldest first.</summary>
    public IReadOnlyList<Rect> Patches => _patches;

    /// <summary>Has the renderer take one area again: how an atlas grows without a hitch.</summary>
    public void Patch(Rect area) => _patches.Add(area);
}
