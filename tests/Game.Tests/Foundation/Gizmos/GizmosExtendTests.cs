/*
 * Draws shapes through GizmosExtend and checks the primitives that reach the static Gizmos.Drawn
 * event. The constructor turns the shared colour green and subscribes a list, each test draws and
 * then reads that list, and Dispose unsubscribes so that later tests do not record into it.
 */
namespace Brevant.Tests;

public sealed class GizmosExtendTests : IDisposable
{
    private static readonly Vector3 Start = new(1, 2, 3);
    private static readonly Vector3 End = new(4, 6, 3);

    private readonly List<Gizmo> _drawn = [];

    public GizmosExtendTests()
    {
        Gizmos.Color = Color.Green;
        Gizmos.Drawn += _drawn.Add;
    }

    private List<Gizmo.Line> Lines => [.. _drawn.Cast<Gizmo.Line>()];

    /// <summary>
    /// This new delegate has the same target and method as the one added in the constructor, so it
    /// compares equal and removes it.
    /// </summary>
    public void Dispose() => Gizmos.Drawn -= _drawn.Add;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void Every_line_of_a_capsule_lies_on_its_skin(float radius)
    {
        GizmosExtend.DrawCapsule(Start, End, radius, Color.Blue);

        Assert.Equal(2 * 91 + 4 + 8 * 25, Lines.Count);
        Assert.All(Lines.SelectMany(line => new[] { line.From, line.To }), point =>
        {
            // Start to End is (3, 4, 0), 5 long, so dividing by the squared length 25 gives the
            // fraction along the axis; the clamp picks the nearer end for cap points.
            var along = Math.Clamp(Vector3.Dot(point - Start, End - Start) / 25, 0, 1);
            Assert.Equal(radius, Vector3.Distance(point, Vector3.Lerp(Start, End, along)), 1e-4f);
        });
        Assert.Equal(5 + radius, Vector3.Distance(Start, Lines[^1].From), 1e-4f);
    }

    [Fact]
    public void Shapes_with_no_length_shrink_to_what_is_left_of_them()
    {
        // A zero arrow and a plane without extent draw nothing, the capsule shrinks to a wire
        // sphere, and a head angle of 0 leaves the bare shaft.
        GizmosExtend.DrawArrow(Start, Vector3.Zero);
        GizmosExtend.DrawPlane(Start, Start, Vector3.Up, 1);
        GizmosExtend.DrawCapsule(Start, Start, 2);
        GizmosExtend.DrawArrow(Start, End - Start, angle: 0);

        Assert.Equal([new Gizmo.Sphere(Start, 2, IsSolid: false), new Gizmo.Line(Start, End)], _drawn);
    }

    [Fact]
    public void A_colour_lasts_for_one_call_even_a_failing_one()
    {
        static void Fail(Gizmo _) => throw new IOException();

        GizmosExtend.DrawLine(Start, End, Color.Red);
        GizmosExtend.DrawLine(Start, End, Color.Clear);
        // Subscribed after the list's handler, so the blue line is recorded before the exception
        // leaves DrawLine.
        Gizmos.Drawn += Fail;
        Assert.Throws<IOException>(() => GizmosExtend.DrawLine(Start, End, Color.Blue));
        Gizmos.Drawn -= Fail;

        Assert.Equal([Color.Red, Color.Green, Color.Blue], _drawn.Select(gizmo => gizmo.Color));
        Assert.Equal(Color.Green, Gizmos.Color);
    }

    [Fact]
    public void An_arrow_head_opens_backwards_from_the_tip()
    {
        GizmosExtend.DrawArrow(Vector3.Zero, new(0, 0, 10), angle: -45, headLength: 0.2f);

        Assert.All(Lines[..4], side =>
        {
            Assert.Equal(new(0, 0, 10), side.From);
            // The head reaches back 0.2 of the length 10, to Z = 8, and at 45 degrees it opens
            // just as far sideways.
            Assert.Equal(8, side.To.Z, 1e-4f);
            Assert.Equal(2, (side.To with { Z = 0 }).Length(), 1e-4f);
        });
    }

    [Fact]
    public void A_box_cast_is_two_turned_boxes_joined_at_the_corners()
    {
        GizmosExtend.DrawBoxCastBox(Start, new(1, 2, 3), Quaternion.Euler(0, 90, 0), new(0, 0, 7), distance: 10);

        var edges = Lines.CountBy(line => Vector3.Round(Vector3.Abs(line.To - line.From))).ToDictionary();
        // Half extents (1, 2, 3) make a 2 by 4 by 6 box, and the quarter turn swaps X and Z. Two
        // boxes give eight edges per axis, and the eight joins are 10 long whatever the
        // direction's length.
        Assert.Equal(new() { [new(6, 0, 0)] = 8, [new(0, 4, 0)] = 8, [new(0, 0, 2)] = 8, [new(0, 0, 10)] = 8 }, edges);
        Assert.Equal(16, Lines.SelectMany(line => new[] { line.From, line.To }).Select(Vector3.Round).Distinct().Count());
    }

    [Fact]
    public void A_selected_object_draws_its_behaviours_and_leaves_world_space_in_force()
    {
        using var world = new TestWorld();
        var selected = world.Add(at: Start);
        selected.AddChild("Eye").Add(new Camera()).Object.Add(new ShowsView());

        Gizmos.DrawSelected(selected);

        var frustum = Assert.IsType<Gizmo.Frustum>(Assert.Single(_drawn));
        Assert.Equal((Start, Color.White), (frustum.Matrix.Translation, frustum.Color));
        Assert.True(Gizmos.Matrix.IsIdentity);
    }

    private sealed class ShowsView : Behaviour
    {
        protected override void OnDrawGizmos() => GizmosExtend.DrawFrustum(Get<Camera>());
    }
}
