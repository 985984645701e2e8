/*
 * Checks the buttons that a robot presses by standing on them: when they answer, when they let go,
 * and how a group reports that it is complete. Each test places buttons with AddButton, which
 * writes their events to the shared list in the order they fire, and moves the robot with StandAt,
 * which also runs the game long enough for the contact to register. Whether Play comes before or
 * after StandAt matters, since a button answers only once play has started.
 */
namespace Brevant.Tests;

public sealed class ActivatorTests : IDisposable
{
    private static readonly Vector3 Away = new(0, 0, -10);

    private readonly TestGame _game = new(maps: [TestMaps.Flat()]);
    private readonly List<string> _events = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_robot_that_waits_on_a_button_presses_it_once_when_play_starts()
    {
        var button = AddButton("a", x: 5);
        StandAt(button.Position);
        Assert.Empty(_events);

        _game.Play();
        _game.Run(0.5f);

        // A button without associated buttons is a complete group by itself, so its own press also
        // brings "all".
        Assert.Equal(["a on", "a all"], _events);
    }

    [Fact]
    public void A_button_that_was_left_without_being_pressed_still_works()
    {
        var button = AddButton("a", x: 5);
        StandAt(button.Position);
        StandAt(Away);

        _game.Play();
        StandAt(button.Position);

        Assert.Contains("a on", _events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_switch_lets_go_when_the_robot_leaves(bool isSwitch)
    {
        var button = AddButton("a", x: 5);
        button.isSwitchButton = isSwitch;
        _game.Play();

        StandAt(button.Position);
        Assert.Equal(Color.Green, LampOf(button));
        StandAt(Away);

        Assert.Equal(isSwitch ? Color.White : Color.Green, LampOf(button));
        Assert.Equal(isSwitch ? 1 : 0, _events.Count(name => name == "a off"));
    }

    [Fact]
    public void A_group_answers_when_its_last_button_is_pressed_and_enemies_press_nothing()
    {
        var (first, second) = (AddButton("a", x: 5), AddButton("b", x: -5));
        (first.associatedButtons, second.associatedButtons) = ([second], [first]);
        _game.Play();
        var intruder = _game.Add("Intruder", second.Position);
        // The enemy stands on the second button from the start. If it counted, pressing the first
        // would complete the group and "a all" would already show in the next check.
        intruder.Layer = Layers.Enemy;
        intruder.Add(new SphereCollider());

        StandAt(first.Position);
        Assert.Equal(["a on"], _events);
        StandAt(second.Position);

        Assert.Equal(["a on", "b on", "b all", "a all"], _events);
    }

    private static Color LampOf(Activator button) => button.Get<MeshRenderer>().MaterialAt(2).Color;

    private Activator AddButton(string name, float x)
    {
        var zone = _game.Game.map.Object.AddZone(at: new(x, 0, 0), size: new(2));
        var part = (new Mesh([], []), Materials.Matte);
        // The lamp is read from material 2, so the renderer needs at least three parts, even if
        // their meshes are empty.
        zone.Add(new MeshRenderer(part, part, part));
        var button = zone.Add(new Activator());
        button.onActivate.Listen(zone, () => _events.Add($"{name} on"));
        button.onDeactivate.Listen(zone, () => _events.Add($"{name} off"));
        button.onAllActivated.Listen(zone, () => _events.Add($"{name} all"));
        return button;
    }

    private void StandAt(Vector3 spot)
    {
        _game.Robot.Object.Position = spot + Vector3.Up * RobotScale.OriginHeight;
        _game.Run(0.2f);
    }
}
