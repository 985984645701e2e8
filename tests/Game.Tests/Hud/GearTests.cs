/*
 * Shifts a gear lever by taps and by calls, and follows its path and the changes it reports. The
 * constructor collects onChange into _changes, and AssertLeverReaches lets one leg of the movement
 * pass before it compares positions, so the order of those calls traces the route.
 */
namespace Brevant.Tests;

public sealed class GearTests : IDisposable
{
    private readonly SdkWorld _app = new();
    private readonly List<int> _changes = [];
    private readonly UiGear _gear;

    public GearTests()
    {
        _gear = SpareControls.Gear.Instantiate();
        _gear.onChange.Listen(_gear, _changes.Add);
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_lever_changes_lanes_through_neutral_and_goes_straight_within_one()
    {
        _app.Hands.Tap(Part("1").Get<UiButton>());
        _app.Run(0.4f);
        _gear.SetLeverPosition(6);

        // From gate 1 the lever first returns to the height of neutral, then crosses, then enters
        // gate 6. Gate 5 takes a single leg, as it shares a lane with 6.
        AssertLeverReaches(x: "1", y: "0");
        AssertLeverReaches(x: "6", y: "0");
        AssertLeverReaches(x: "6", y: "6");
        _gear.SetLeverPosition(5);
        AssertLeverReaches(x: "5", y: "5");
        Assert.Equal([1, 6, 5], _changes);
    }

    [Fact]
    public void Only_a_numbered_gate_is_reported_and_a_reset_ends_a_shift()
    {
        _gear.SetLeverPosition(0);
        _gear.SetLeverPosition(7);
        // The lever still moves to the renamed gate, but a name that is not a number gives nothing
        // to report.
        Part("3").Name = "Reverse";
        _gear.SetLeverPosition(3);
        AssertLeverReaches(x: "Reverse", y: "Reverse");

        _gear.OnClick(Part("Reverse").Get<UiButton>());
        // Comes before the clicked shift has had time to run, so the lever must end in neutral and
        // the shift must not report later.
        _gear.Reset();

        AssertLeverReaches(x: "0", y: "0");
        Assert.Empty(_changes);
    }

    [Fact]
    public void The_display_appears_with_the_first_speed()
    {
        var figure = Part("TKmh").Get<UiText>();
        Assert.False(figure.IsShown);

        _gear.SetKmh(88);

        Assert.Equal((true, "88"), (figure.IsShown, figure.Text));
    }

    private SceneObject Part(string name) => _gear.Object.GetChildSceneObjectByNameRec(name)!;

    private void AssertLeverReaches(string x, string y)
    {
        // Advances the world, so repeated calls check successive legs and not the same moment.
        _app.Run(UiGear.SPEED);
        Assert.Equal(Part(x).Position.X, Part("ILever").Position.X, 0.1f);
        Assert.Equal(Part(y).Position.Y, Part("ILever").Position.Y, 0.1f);
    }
}
