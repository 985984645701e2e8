using SkiaSharp;

namespace Brevant.Content;

/// <summary>
/// The sheet that every sprite and letter of the interface shares, so that a screen is one draw call. Adding a sprite
/// only reserves its place: nothing is painted until the sheet is first shown, or sooner with <see cref="Paint.PaintsAhead"/>.
/// </summary>
public static class Atlas
{
    private const int SheetWidth = 4096, SheetHeight = 2048;

    /// <summary>Keeps neighbours from bleeding into each other in the smaller mipmaps.</summary>
    private const int Gutter = 8;

    private static Sheet _sheet = new();

    /// <summary>Keep the result in a static: every call takes a new place.</summary>
    /// <param name="draw">Its canvas counts from the sprite's top left.</param>
    /// <param name="border">Makes the sprite one that is stretched in nine slices.</param>
    public static Sprite Add(int width, int height, Action<SKCanvas> draw, float border = 0)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), SheetHeight - 2 * Gutter);
        Rect? place;
        while ((place = _sheet.Reserve(width, height)) is null)
            _sheet = new Sheet();
        _sheet.Add(place.Value, draw);
        return new Sprite(_sheet.Texture, place.Value, border);
    }

    /// <summary>A square sprite that is drawn on a square of 100, however many pixels its side has.</summary>
    public static Sprite AddSquare(int pixels, Action<SKCanvas> draw) => Add(pixels, pixels, canvas =>
    {
        canvas.Scale(pixels / 100f);
        draw(canvas);
    });

    private sealed class Sheet
    {
        private const int ColumnWidth = 8;

        private readonly int[] _heightOfColumn = new int[(SheetWidth - Gutter) / ColumnWidth];
        private readonly List<(Rect Place, Action<SKCanvas> Draw)> _waiting = [];
        private readonly List<Task> _painting = [];
        private byte[]? _paintedAhead;
        private byte[]? _pixels;

        public Sheet() => Texture = new Texture(SheetWidth, SheetHeight, PaintWaiting);

        public Texture Texture { get; }

        /// <summary>Each sprite drops to the lowest place that is wide enough. Null when the sheet is full.</summary>
        public Rect? Reserve(int width, int height)
        {
            var columns = (width + Gutter + ColumnWidth - 1) / ColumnWidth;
            var (best, floor) = (0, SheetHeight);
            for (var first = 0; first + columns <= _heightOfColumn.Length; first++)
            {
                var highest = 0;
                for (var column = first; column < first + columns && highest < floor; column++)
                    highest = Math.Max(highest, _heightOfColumn[column]);
                if (highest < floor)
                    (best, floor) = (first, highest);
            }
            if (floor + height + 2 * Gutter > SheetHeight)
                return null;
            _heightOfColumn.AsSpan(best, columns).Fill(floor + height + Gutter);
            return new Rect(best * ColumnWidth + Gutter, floor + Gutter, width, height);
        }

        public void Add(Rect place, Action<SKCanvas> draw)
        {
            if (_pixels is not null)
            {
                PaintInto(_pixels, place, draw);
                Texture.Patch(place);
            }
            else if (Paint.PaintsAhead)
            {
                var pixels = _paintedAhead ??= new byte[SheetWidth * SheetHeight * 4];
                _painting.Add(Task.Run(() => PaintInto(pixels, place, draw)));
            }
            else
            {
                _waiting.Add((place, draw));
            }
        }

        private static void PaintInto(byte[] pixels, Rect place, Action<SKCanvas> draw)
        {
            var (x, y, width, height) = ((int)place.X, (int)place.Y, (int)place.Width, (int)place.Height);
            var picture = Paint.Pixels(width, height, draw);
            for (var row = 0; row < height; row++)
                picture.AsSpan(row * width * 4, width * 4).CopyTo(pixels.AsSpan(((y + row) * SheetWidth + x) * 4));
        }

        /// <summary>
        /// All at once, on every core: it holds up the first picture of all. Each sprite has its own canvas and its own place on
        /// the sheet, so the order in which they are done changes no pixel.
        /// </summary>
        private byte[] PaintWaiting()
        {
            var pixels = _paintedAhead ?? new byte[SheetWidth * SheetHeight * 4];
            Parallel.ForEach(_waiting, waiting => PaintInto(pixels, waiting.Place, waiting.Draw));
            Task.WaitAll(_painting);
            _waiting.Clear();
            _painting.Clear();
            return _pixels = pixels;
        }
    }
}
