namespace Brevant.Engine;

public enum QualityLevel { Low, Medium, High }

/// <summary>Everything there is to draw. The host's renderer reads it; nothing here draws.</summary>
public sealed class GraphicsState
{
    private readonly QuadLayers _quads = new();

    /// <summary>In pixels. The host sets it.</summary>
    public Vector2 ScreenSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(540, 960);

    /// <summary>Changes the picture only, never what happens.</summary>
    public QualityLevel Quality { get; set; } = QualityLevel.High;

    public Camera? Camera { get; internal set; }
    public Atmosphere? Atmosphere { get; internal set; }
    public Roster<MeshRenderer> Renderers { get; } = new();
    public Roster<IQuadSource> QuadSources { get; } = new();

    /// <summary>The lists are good until the next call.</summary>
    public QuadLayers CollectQuads()
    {
        _quads.InWorld.Clear();
        _quads.OverWorld.Clear();
        _quads.OnScreen.Clear();
        foreach (var source in QuadSources)
            source.AddQuads(_quads, Camera);
        return _quads;
    }
}
