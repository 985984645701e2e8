/*
 * Builds a shield, switched off, from two separate parts: three flat colliders that stop things
 * and a curved honeycomb that is only seen. Both are sized by one radius taken from the model.
 * Abilities hands the result to ShieldAbility, and Shimmer animates the honeycomb and reacts to
 * hits.
 */
namespace Brevant.Content;

/// <summary>
/// A honeycomb of light over a robot's front third. The robot turns it to its target by itself, so what gets past is fire
/// from the flanks, and bombs.
/// </summary>
internal static class ShieldWall
{
    /// <summary>
    /// On the unit sphere these steps are about 0.297 and 0.342, which is 1.5 and √3 times a cell's
    /// outer radius of 0.198: the spacing at which hexagons fit together. Change the three
    /// together.
    /// </summary>
    private const float ColumnDegrees = 17;
    private const float RowDegrees = 19.6f;
    private const float PaneDegrees = 40;
    private const float Thickness = 0.2f;

    /// <summary>From the middle outwards.</summary>
    private static readonly int[] CellsInColumn = [5, 4, 5, 4];

    /// <summary>
    /// Built once at radius 1 and shared, so each shield scales it to its own size.
    /// </summary>
    private static readonly Lazy<Mesh> Honeycomb = new(BuildHoneycomb);

    public static SceneObject Build(SceneObject robot, RobotModel model)
    {
        var radius = MathF.Max(model.Radius + 1, model.Height * 0.72f);
        var middle = Vector3.Up * (model.Height / 2 - RobotScale.OriginHeight);
        var shield = robot.AddChild("Shield");
        (shield.Layer, shield.IsActive) = (Layers.Guard, false);
        // A body of its own, so that the shield hears of what touches any of its panes.
        shield.Add(new RigidBody { IsKinematic = true });
        shield.Add(new Shield());

        // The width at which flat panes 40 degrees apart just meet at the edges of their outer
        // faces: 2 * tan(20°), or about 0.73 of the radius. Three of them cover 120 degrees.
        var paneWidth = 2 * radius * MathF.Tan(float.DegreesToRadians(PaneDegrees / 2));
        for (var pane = -1; pane <= 1; pane++)
        {
            shield.AddChild("Pane", middle, Quaternion.Around(Vector3.Up, pane * PaneDegrees)).Add(new BoxCollider
            {
                Center = Vector3.Forward * (radius - Thickness / 2),
                Size = new(paneWidth, model.Height + 0.6f, Thickness),
            });
        }

        var look = shield.AddChild("Honeycomb", middle);
        look.LocalScale = new(radius);
        shield.Add(new Shimmer(look.Add(new MeshRenderer(Honeycomb.Value, Materials.Glass) { CastsShadow = false }), radius));
        return shield;
    }

    private static Mesh BuildHoneycomb()
    {
        var mesh = new MeshBuilder();
        for (var column = 1 - CellsInColumn.Length; column < CellsInColumn.Length; column++)
        {
            var rows = CellsInColumn[Math.Abs(column)];
            for (var row = 0; row < rows; row++)
            {
                // Centres the column on the horizon. Five rows run from -39.2 to 39.2 and four
                // from -29.4 to 29.4, so neighbouring columns are staggered by half a row.
                var pitch = (row - (rows - 1) / 2f) * RowDegrees;
                // Columns draw together away from the horizon, so cells shrink in width to match,
                // to about 0.77 at 39.2 degrees.
                var narrowing = MathF.Cos(float.DegreesToRadians(pitch));
                mesh.Within(default, new Vector3(pitch, column * ColumnDegrees, 0), new Vector3(narrowing, 1, 1), AddCell);
            }
        }
        return mesh.Build();
    }

    /// <summary>With two faces, as the camera mostly sees the inner one.</summary>
    private static void AddCell(MeshBuilder mesh)
    {
        foreach (var facing in new[] { Turn.Pitch(90), Turn.Pitch(-90) })
        {
            mesh.Paint(Energy.Hero.Body.WithAlpha(0.5f)).Ring(0, 0.15f, Vector3.Forward, facing, sides: 6)
                .Paint(Energy.Hero.Core.WithAlpha(0.9f)).Ring(0.15f, 0.172f, Vector3.Forward, facing, sides: 6)
                .Paint(Energy.Hero.Edge.WithAlpha(0.9f)).Ring(0.172f, 0.198f, Vector3.Forward, facing, sides: 6);
        }
    }

    /// <summary>Breathes, and flares under a hit.</summary>
    private sealed class Shimmer(MeshRenderer look, float radius) : Behaviour
    {
        private float _flare;

        protected override void OnCollisionEnter(Collision collision)
        {
            if (collision.Other.Layer != Layers.EnemyProjectile)
                return;
            _flare = 1;
            Sfx.PlayVaried("SaberHit", 0.35f);
        }

        protected override void OnFrame()
        {
            // A flare fades in a quarter of a second, whatever the frame rate.
            _flare = MathF.Max(_flare - 4 * Clock.Delta, 0);
            var calm = 0.9f + 0.1f * MathF.Sin(Clock.Time * 4);
            look.OwnMaterial().Color = Color.White.Shaded(1 + _flare).WithAlpha(float.Lerp(calm, 1, _flare));
            // Only the honeycomb swells, by up to a tenth. The panes are not its children, so what
            // the shield stops stays the same.
            look.Object.LocalScale = new(radius * (1 + 0.1f * _flare));
        }
    }
}
