namespace Brevant.Content;

/// <summary>The look of a run of maps. Its colours are quieter than the meaningful ones of <see cref="Palette"/>.</summary>
public abstract class Theme
{
    public static readonly Theme Scrapyard = new ScrapyardTheme();
    public static readonly Theme Foundry = new FoundryTheme();
    public static readonly Theme PowerStation = new PowerStationTheme();

    internal abstract Color Floor { get; }
    internal abstract Color Rim { get; }
    internal abstract Color Hull { get; }

    /// <summary>Rails, pipes and floor markings.</summary>
    internal abstract Color Trim { get; }

    internal abstract Color Lamp { get; }
    internal abstract (Color Top, Color Base) Cloud { get; }

    internal Mesh[] Towers => field ??= [.. BuildLandmarks().Select(landmark => SkyArt.Tower(this, landmark))];

    internal Mesh CloudMesh => field ??= SkyArt.Cloud(this);

    /// <summary>A huge machine that pokes out of the clouds far below, with its top near the origin.</summary>
    internal Mesh Colossus => field ??= BuildColossus().Build();

    internal abstract Atmosphere NewAtmosphere();

    /// <summary>Tiles that cover at least this area about the origin, each with the brightness of its paint.</summary>
    internal abstract IEnumerable<(Vector2[] Shape, float Shade)> Paving(Vector2 size);

    /// <summary>Adds a flat detail, under 1.4 across, to a tile whose middle is the origin.</summary>
    internal abstract void Inlay(MeshBuilder mesh, RandomSource random);

    /// <summary>What stands on the towers beside the way: at most 4 wide and 6 tall, with its foot at the origin.</summary>
    private protected abstract IEnumerable<MeshBuilder> BuildLandmarks();

    private protected abstract MeshBuilder BuildColossus();

    /// <summary>The columns and rows of a grid about the origin that reaches past the area all round.</summary>
    private protected static IEnumerable<(int Column, int Row)> Grid(Vector2 size, Vector2 step)
    {
        var (columns, rows) = ((int)(size.X / step.X / 2) + 1, (int)(size.Y / step.Y / 2) + 1);
        return from row in Enumerable.Range(-rows, 2 * rows + 1)
               from column in Enumerable.Range(-columns, 2 * columns + 1)
               select (column, row);
    }

    private protected static Vector2[] Moved(Vector2[] shape, float x, float y) =>
        Array.ConvertAll(shape, corner => corner + new Vector2(x, y));

    /// <summary>A slotted drain cover, with the given paint showing through the slots.</summary>
    private protected void Grate(MeshBuilder mesh, Color slots) => mesh
        .Paint(Floor.Shaded(0.8f)).Decal(Outline.Rounded(1.3f, 1.2f, 0.2f, steps: 2))
        .Paint(slots)
        .Row(4, new(0.27f, 0, 0), slot => slot.Decal(Outline.Rectangle(0.13f, 0.85f), new(0, 0.01f, 0)));
}
