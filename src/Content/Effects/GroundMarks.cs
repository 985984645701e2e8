namespace Brevant.Content;

/// <summary>Circles on the floor that tell the player where to go, and where not to stand.</summary>
internal static class GroundMarks
{
    /// <summary>Clears what is painted on the floors.</summary>
    private const float Lift = 0.06f;

    private const float DeepestFloor = 6;
    private const int Sides = 40;

    private static readonly Lazy<Mesh> WreckRing = new(() => new MeshBuilder()
        .Paint(Energy.Hero.Body.WithAlpha(0.2f)).Ring(0, 0.84f, sides: Sides)
        .Paint(Energy.Hero.Body).Ring(0.84f, 0.96f, sides: Sides)
        .Around(4, mesh => mesh.Decal(Outline.Chevron(0.34f, 0.2f, 0.1f), at: new(0, 0, -1.17f)))
        .Paint(Energy.Hero.Edge).Ring(0.96f, 1, sides: Sides)
        .Build());

    private static readonly Lazy<Mesh> DangerRing = new(() => new MeshBuilder()
        .Paint(Palette.EnemyRed.WithAlpha(0.16f)).Ring(0, 0.94f, sides: Sides)
        .Paint(Palette.EnemyRed).Ring(0.94f, 1, sides: Sides)
        .Around(4, mesh => mesh.Decal(Outline.Rectangle(0.06f, 0.24f), at: new(0, 0, 0.82f)))
        .Build());

    private static readonly Lazy<Mesh> DangerFill =
        new(() => new MeshBuilder().Paint(Palette.EnemyRed.WithAlpha(0.38f)).Ring(0, 0.94f, sides: Sides).Build());

    private static readonly Lazy<Mesh> Lane = new(() => new MeshBuilder()
        .Paint(Palette.EnemyRed.WithAlpha(0.2f)).Decal(Outline.Rectangle(0.86f, 1), at: new(0, 0, 0.5f))
        .Paint(Palette.EnemyRed.WithAlpha(0.75f))
        .Row(2, new(0.93f, 0, 0), edge => edge.Decal(Outline.Rectangle(0.07f, 1), at: new(0, 0, 0.5f)))
        .Build());

    /// <summary>The path of a shot to come, for <see cref="LayLane"/> to place.</summary>
    public static SceneObject AddLane(SceneObject parent)
    {
        var lane = parent.AddChild("Lane");
        Show(lane, Lane.Value);
        return lane;
    }

    /// <param name="from">A point of the floor.</param>
    public static void LayLane(SceneObject lane, Vector3 from, Vector3 direction, float width, float length)
    {
        lane.Position = from + Vector3.Up * Lift;
        lane.Rotation = Quaternion.Looking(direction.Flat);
        lane.LocalScale = new(width, 1, length);
    }

    /// <summary>A cross-hair of radius 1.</summary>
    public static SceneObject AddSights(SceneObject parent)
    {
        var sights = parent.AddChild("Sights");
        Show(sights, DangerRing.Value);
        return sights;
    }

    /// <summary>Marks a wreck that can be taken. It lies at its parent's origin, which should be on the ground.</summary>
    public static SceneObject AddWreckRing(SceneObject parent, float radius)
    {
        var ring = parent.AddChild("WreckRing", Vector3.Up * Lift);
        Show(ring, WreckRing.Value);
        ring.Add(new RingPulse(radius));
        return ring;
    }

    /// <summary>Outlines a blast on the floor below the point, and fills the outline as its moment nears.</summary>
    public static void WarnOfBlast(World world, Vector3 point, float radius, float seconds)
    {
        var level = LayerMask.Of(Layers.Default);
        if (!world.Physics.Raycast(point, Vector3.Down, DeepestFloor, out var floor, level, hitTriggers: false))
            return;
        var warning = new Template("BlastWarning", root =>
        {
            Show(root, DangerRing.Value);
            root.LocalScale = new(radius * 0.6f);
            root.TweenScale(radius, seconds: 0.2f).Eased(Ease.OutBack);
            root.DestroyAfter(seconds);

            var fill = root.AddChild("Fill");
            Show(fill, DangerFill.Value);
            fill.LocalScale = new(0.05f);
            fill.TweenScale(1, seconds).Eased(Ease.Linear);
        });
        warning.Instantiate(floor.Point + floor.Normal * Lift, Quaternion.Between(Vector3.Up, floor.Normal));
    }

    private static void Show(SceneObject mark, Mesh mesh)
    {
        mark.Tag = Tags.IgnoreRenderer;
        mark.Add(new MeshRenderer(mesh, Materials.Glass) { CastsShadow = false });
    }

    private sealed class RingPulse(float radius) : Behaviour
    {
        protected override void OnEnable() => OnFrame();

        protected override void OnFrame()
        {
            Object.LocalScale = new(radius * (1 + 0.08f * MathF.Sin(Clock.Time * 5)));
            Object.Rotation = Quaternion.Around(Vector3.Up, Clock.Time * 35);
        }
    }
}
