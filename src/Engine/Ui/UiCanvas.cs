namespace Brevant.Engine;

public enum CanvasSpace
{
    /// <summary>Covers the screen and takes fingers. Positions below it are screen pixels.</summary>
    Screen,

    /// <summary>Stands in the world, hidden by whatever is in front of it: a sign.</summary>
    InWorld,

    /// <summary>Stands in the world, and nothing hides it: a label that follows something.</summary>
    OverWorld,
}

public enum CanvasScaling
{
    /// <summary>As large as it can be with all of the reference size still on the screen.</summary>
    WholeReference,

    /// <summary>Follows the screen's width, its height or a blend, by <see cref="UiCanvas.Match"/>.</summary>
    Matched,

    /// <summary>One unit is one pixel.</summary>
    Pixels,
}

/// <summary>
/// The root of a tree of rectangles, drawn parents first. A canvas under another one keeps its own scale and order.
/// </summary>
public sealed class UiCanvas : UiElement, IQuadSource
{
    public CanvasSpace Space { get; init; }
    public CanvasScaling Scaling { get; set; }
    public Vector2 ReferenceSize { get; init; } = new(1248, 2688);

    /// <summary>
    /// Narrows what <see cref="CanvasScaling.WholeReference"/> keeps on the screen, so that wide screens show it larger.
    /// </summary>
    public Vector2? EssentialSize { get; init; }

    /// <summary>
    /// From 0, matching the screen's width, to 1, its height. Setting it selects <see cref="CanvasScaling.Matched"/>.
    /// </summary>
    public float Match
    {
        get;
        set => (field, Scaling) = (value, CanvasScaling.Matched);
    }

    /// <summary>A screen canvas lies over those of a lower order, and over earlier ones of its own.</summary>
    public int SortOrder { get; init; }

    /// <summary>In the world: is drawn square to the camera, however its object is turned.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>
    /// Over the world and facing the camera: pixels below the screen's top that its top edge keeps clear of, being drawn
    /// lower at the same depth, so that it stays out of what lies along the top of the screen. One whose middle is above
    /// the screen is left there.
    /// </summary>
    public float ClearOfTop { get; set; }

    /// <summary>On the screen: pixels to a unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = World.Graphics.ScreenSize / ReferenceSize;
            var fit = World.Graphics.ScreenSize / (EssentialSize ?? ReferenceSize);
            return Scaling switch
            {
                CanvasScaling.WholeReference => MathF.Min(fit.X, fit.Y),
                CanvasScaling.Matched => MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match),
                _ => 1,
            };
        }
    }

    public void AddQuads(QuadLayers layers, Camera? camera)
    {
        if (camera is null)
            return;
        var pose = Object.DrawMatrix;
        if (Vector3.Dot(pose.Translation - camera.Position, camera.Object.Forward) < 0)
            return;
        if (FacesCamera)
        {
            var facing = Matrix4x4.CreateScale(Object.WorldScale) * Matrix4x4.CreateFromQuaternion(camera.Rotation);
            pose = facing with { Translation = pose.Translation };
            if (ClearOfTop > 0 && Space == CanvasSpace.OverWorld)
                pose.Translation = BelowTop(pose.Translation, camera);
        }
        World.Ui.Draw(this, pose, Space == CanvasSpace.InWorld ? layers.InWorld : layers.OverWorld);
    }

    private Vector3 BelowTop(Vector3 middle, Camera camera)
    {
        var (from, up) = (middle - camera.Position, camera.Object.Up);
        var halfHeight = Vector3.Dot(from, camera.Object.Forward) * MathF.Tan(camera.FieldOfView * MathF.PI / 360);
        var rise = Vector3.Dot(from, up);
        if (rise > halfHeight)
            return middle;
        var top = rise + Rect.Area.Max.Y * Object.WorldScale.Y;
        var highest = halfHeight * (1 - 2 * ClearOfTop / World.Graphics.ScreenSize.Y);
        return top > highest ? middle - up * (top - highest) : middle;
    }

    protected override void OnEnable()
    {
        if (Space != CanvasSpace.Screen)
        {
            World.Graphics.QuadSources.Add(this);
            return;
        }
        CoverScreen();
        World.Ui.Add(this);
    }

    protected override void OnDisable()
    {
        World.Graphics.QuadSources.Remove(this);
        World.Ui.Remove(this);
    }

    private protected override void OnAttach()
    {
        if (Space == CanvasSpace.Screen)
            CoverScreen();
    }

    internal void CoverScreen()
    {
        var (screen, scale) = (World.Graphics.ScreenSize, Scale);
        Rect.IsScreen = true;
        Rect.Size = screen / scale;
        var localScale = new Vector3(scale) / (Object.Parent?.WorldScale ?? Vector3.One);
        if (localScale != Object.LocalScale && float.IsFinite(localScale.LengthSquared()))
            Object.LocalScale = localScale;
        if (new Vector3(screen * Rect.Pivot, 0) is var position && position != Position)
            Object.Position = position;
    }
}
