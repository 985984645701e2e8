/*
 * Plays small maps, each built around one kind of mechanism, and checks what becomes of a robot
 * that uses it. A test describes its scene to Play, which hands back a running game, then sets the
 * robot down with Visit or steers it with held keys, and reads a mover's position or the game's
 * final state. Dock is a deck twelve wide about the origin, so its north edge lies at z = 6, and W
 * leads over that edge to the mechanism and the exit. Mechanisms that are needed later go into
 * captured locals, which the description must have filled by the time Play returns.
 */
using static Brevant.Content.Tests.MapStage;

namespace Brevant.Content.Tests;

public class MechanismTests
{
    [Fact]
    public void A_door_stays_shut_to_a_jumping_hero_until_all_its_buttons_are_down()
    {
        using var game = Play(map =>
        {
            var dock = Dock(map);
            var door = map.Door(dock.North);
            map.Buttons([dock.At(0, 3), dock.At(-4, 0)], opens: door);
            map.Exit(door.North);
        });

        game.Hands.Hold(Key.W, seconds: 2);
        game.Hands.Hold(Key.W);
        // W stays down through all eight jumps, so the robot presses against the door in the air
        // as well as on the ground.
        for (var jump = 0; jump < 8; jump++)
        {
            game.Hands.Tap(game.Hud.bJump);
            game.Run(0.3f);
        }
        game.Hands.LetGo(Key.W);
        game.Run(2);
        // The door stands at the dock's edge, z = 6: the robot must have come that far and got no
        // more than 1.5 beyond it.
        Assert.InRange(game.Robot.Position.Z, 6, 7.5f);

        // Only the button at (-4, 0) is visited by itself. The walk north from (0, 0) then crosses
        // the one at (0, 3) on its way to the door.
        Visit(game, x: -4, z: 0);
        Visit(game, x: 0, z: 0);
        game.Hands.Hold(Key.W, seconds: 7);
        Assert.Equal(Game.States.Win, game.Game.state);
    }

    [Fact]
    public void A_gate_opens_when_the_last_of_its_guards_has_fallen()
    {
        SceneObject[] guards = [];
        Mechanism gate = null!;
        using var game = Play(map =>
        {
            var yard = map.Platform(map.Walkway(Dock(map).North, length: 30).North, size: new(12));
            guards = [map.Enemy(Enemies.Turret, yard.At(-3, 0)), map.Enemy(Enemies.Gunner, yard.At(3, 0))];
            gate = map.Gate(yard.North, guards);
            map.Exit(gate.North);
        });

        // One guard is removed outright and the other killed through its damage component. After
        // the first, two seconds pass so that a gate that opened too early would have left height
        // 0.
        guards[0].Destroy();
        game.Run(2);
        Assert.Equal(0, gate.Mover.Position.Y);

        guards[1].Get<ADamageable>().Kill();
        game.Hands.Hold(Key.W, seconds: 14);
        Assert.Equal(Game.States.Win, game.Game.state);
    }

    [Fact]
    public void A_switch_cranks_a_bridge_out_only_while_the_hero_stands_on_it()
    {
        MovingDeck bridge = null!;
        using var game = Play(map =>
        {
            var dock = Dock(map);
            bridge = map.SlidingBridge(dock.North, length: 8, seconds: 2);
            map.Switch(dock.At(4, 0), drives: bridge);
            map.Exit(bridge.North);
        });

        // One second on the switch is half of the two that the bridge takes. The visit to (0, 0)
        // then leaves it alone for a second, so the range shows that it stays partway out.
        Visit(game, x: 4, z: 0);
        Visit(game, x: 0, z: 0);
        Assert.InRange(bridge.Mover.Position.Z, 4, 8);

        // Two more seconds on the switch make three in all, more than the full run needs, so the
        // bridge is out before the walk begins.
        Visit(game, x: 4, z: 0);
        game.Run(1);
        Visit(game, x: 0, z: 0);
        game.Hands.Hold(Key.W, seconds: 8);
        Assert.Equal(Game.States.Win, game.Game.state);
    }

    [Theory]
    [InlineData(0, Game.States.Win)]
    [InlineData(4, Game.States.Lose)]
    public void A_bridge_that_springs_back_waits_for_the_slowest_host_but_not_for_a_dawdler(float delay, Game.States state)
    {
        using var game = Play(map =>
        {
            var dock = Dock(map);
            var bridge = map.SlidingBridge(dock.North, length: 8, seconds: 1);
            map.Switch(dock.At(0, -3), drives: bridge, springsBack: true);
            map.Exit(bridge.North);
        });
        game.Possess(Enemies.MissileWalker);

        // Stepping on again calls off the first countdown.
        foreach (var z in (float[])[-3, 1, -3, -3])
            Visit(game, x: 0, z);
        // This short walk takes the robot off the switch and so starts the countdown. The delay is
        // spent after it, since time spent on the switch would not count: with 0 the walker gets
        // across, with 4 the bridge has gone and the same walk ends in a fall.
        game.Hands.Hold(Key.W, seconds: 0.6f);
        game.Run(delay);
        game.Hands.Hold(Key.W, seconds: 10);

        Assert.Equal(state, game.Game.state);
    }

    public static TheoryData<string, float> Riders()
    {
        var riders = new TheoryData<string, float>();
        foreach (var rider in (string[])["Hero", nameof(Enemies.MissileWalker), nameof(Enemies.Flamer)])
        {
            // Distances past the dock's edge at z = 6: on the eight-long bridge, 0.5 is just
            // aboard, and 7.6 puts the robot at z = 13.6, 0.4 short of the tip.
            foreach (var along in (float[])[0.5f, 3, 7.6f])
                riders.Add(rider, along);
        }
        return riders;
    }

    [Theory]
    [MemberData(nameof(Riders))]
    public void A_robot_that_a_bridge_takes_back_in_is_left_on_the_top_of_the_deck_not_below_it(string rider, float along)
    {
        MovingDeck bridge = null!;
        using var game = Play(map =>
        {
            var dock = Dock(map);
            bridge = map.SlidingBridge(dock.North, length: 8, seconds: 1);
            map.Switch(dock.At(0, -3), drives: bridge, springsBack: true);
            map.Exit(bridge.North);
        });
        // Any name but Hero and Flamer takes the walker, so a new rider in Riders needs a branch
        // of its own here.
        if (rider != "Hero")
            game.Possess(rider == nameof(Enemies.Flamer) ? Enemies.Flamer : Enemies.MissileWalker);
        // Read before the switch is touched, as the wait below compares with it exactly.
        var berth = bridge.Mover.Position;

        Visit(game, x: 0, z: -3);
        // Setting the robot down on the bridge also takes it off the switch, which starts the way
        // back in.
        Visit(game, x: 0, z: 6 + along);
        game.RunUntil(() => bridge.Mover.Position == berth, withinSeconds: 10);
        game.Run(1);

        // Riding in, the robot stands no lower than a kerb below the deck's top, over the deck or at its edge.
        var feetBelowTop = RobotScale.OriginHeight - game.Robot.Position.Y;
        Assert.InRange(feetBelowTop, -1e-3f, 0.06f);
        Assert.InRange(game.Robot.Position.Z, 0, 6.6f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shuttle_carries_the_hero_to_the_far_side_however_often_its_button_is_pressed(bool isLift)
    {
        MovingDeck shuttle = null!;
        using var game = Play(map =>
        {
            var dock = Dock(map);
            shuttle = isLift ? map.Lift(dock.North, rise: 5) : map.Ferry(dock.North, span: 16, shift: 4);
            map.Button(dock.At(4, 0), opens: shuttle);
            map.Exit(shuttle.North);
        });
        var berth = shuttle.Mover.Position;
        game.Run(3);
        Assert.Equal(berth, shuttle.Mover.Position);

        foreach (var x in (float[])[4, 0, 4])
            Visit(game, x, z: 0);
        // The presses at x = 4 come with a step off between them, so the shuttle is called twice.
        // The robot then waits at z = 4, clear of the button and two short of the edge.
        Visit(game, x: 0, z: 4);
        // Both waits go by position and not by time, so the same steps serve the lift and the
        // ferry, whose journeys differ. The short hold between them only brings the robot aboard.
        game.RunUntil(() => shuttle.Mover.Position == berth);
        game.Hands.Hold(Key.W, seconds: 0.8f);
        game.RunUntil(() => shuttle.Mover.Position == shuttle.Center);
        game.Hands.Hold(Key.W, seconds: 6);

        Assert.Equal(Game.States.Win, game.Game.state);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1.05f, 0, true)]
    [InlineData(0, -1.05f, true)]
    [InlineData(0.75f, 0.75f, true)]
    [InlineData(0.95f, -0.95f, true)]
    [InlineData(2.1f, 0, false)]
    [InlineData(0, -2.1f, false)]
    [InlineData(1.6f, 1.6f, false)]
    public void A_button_takes_a_robot_that_stands_mostly_on_it_wherever_on_it_and_not_one_beside_it(
        float x, float z, bool presses)
    {
        MovingDeck bridge = null!;
        using var game = Play(map =>
        {
            var dock = Dock(map);
            bridge = map.SlidingBridge(dock.North, length: 8);
            map.Button(dock.At(-3, 0), opens: bridge);
            map.Exit(bridge.North);
        });

        // The button's centre is at (-3, 0), so x and z are offsets from it. For instance (0.95,
        // -0.95) puts the robot at (-2.05, -0.95), about 1.34 from the centre, and must still
        // press.
        Visit(game, x - 3, z);

        Assert.Equal(presses, bridge.IsOpened);
    }
}
