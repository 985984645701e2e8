namespace Brevant.Playtest;

/// <summary>The bot's thumbs, and what it knows of the robot that they drive. Every move lets a frame pass.</summary>
internal sealed class Pilot(TestGame game, Action<string>? trace)
{
    private const int Thumb = 0, Forefinger = 1;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default);

    private readonly float _startTime = game.World.Clock.Time;
    private Vector2? _stickCenter;
    private float _hps = game.Robot.hps;

    public TestGame Game => game;

    /// <summary>The current robot or, while there is none, the last.</summary>
    public PlayerRobot Robot { get; private set; } = game.Robot;

    /// <summary>Of the robot's feet.</summary>
    public Vector3 Position { get; private set; } = Feet(game.Robot.Object);

    /// <summary>Seconds of play so far.</summary>
    public float Now => game.World.Clock.Time - _startTime;

    public Vector2 Stick { get; private set; }
    public string Intent { get; private set; } = "start";
    public int Possessions { get; private set; }
    public float Damage { get; private set; }

    public bool HasControl => game.Game.IsPlaying && Robot.Exists() && Robot.TakesInput;
    public float Radius => Robot.Get<CapsuleCollider>().Radius;
    public CharacterMovement? Legs => Robot.characterMovement as CharacterMovement;
    public bool CanJump => Legs is not null && game.Hud.bJump.IsShown;

    public static Vector3 Feet(SceneObject robot) => robot.Position + Vector3.Down * RobotScale.OriginHeight;

    public void Intend(string intent)
    {
        if (intent != Intent)
            Tell(Intent = intent);
    }

    /// <summary>The camera's tilt makes a push up the screen slower than one across it.</summary>
    public Vector3 VelocityAt(Vector2 stick) =>
        (BVBehaviour.CAM.GetCamRight() * stick.X + BVBehaviour.CAM.GetCamForward() * stick.Y) * (Legs?.moveSpeed ?? 0);

    public void Steer(Vector2 stick)
    {
        if (_stickCenter is not { } center)
        {
            _stickCenter = center = game.World.Graphics.ScreenSize * new Vector2(0.5f, 0.45f);
            game.Hands.Press(center, Thumb);
        }
        Stick = stick.LimitedTo(1);
        game.Hands.DragTo(center + Stick * game.Hud.uiJoystick.GetMaxDistance(), finger: Thumb);
        TakeStock();
    }

    /// <summary>Heads straight for the spot, and eases off on top of it.</summary>
    public void SteerTo(Vector3 spot)
    {
        var way = (spot - Position).Flat * 2;
        var (right, forward) = (BVBehaviour.CAM.GetCamRight(), BVBehaviour.CAM.GetCamForward());
        Steer(new(Vector3.Dot(way, right) / right.LengthSquared(), Vector3.Dot(way, forward) / forward.LengthSquared()));
    }

    public void LetGo()
    {
        (_stickCenter, Stick) = (null, default);
        game.Hands.Release(Thumb);
        TakeStock();
    }

    /// <summary>Does nothing if the button has gone.</summary>
    public void Tap(UiButton button)
    {
        if (game.Hands.CanReach(button))
            game.Hands.Tap(button, Forefinger);
        TakeStock();
    }

    /// <summary>The keyboard is heard only while the joystick is idle.</summary>
    public void Tap(Key key)
    {
        LetGo();
        game.Hands.Tap(key);
        TakeStock();
    }

    public void Jump() => Tap(game.Hud.bJump);

    public void Wait(float realSeconds)
    {
        for (var frame = 0; frame < realSeconds * game.FramesPerSecond; frame++)
            PassFrame();
    }

    public void PassFrame()
    {
        game.RunFrames();
        TakeStock();
    }

    public bool HasFloorUnder(Vector3 spot) =>
        game.World.Physics.Raycast(spot + Vector3.Up, Vector3.Down, 5, out _, Scenery, hitTriggers: false);

    /// <summary>Whether a shot from a robot standing here would get to one standing there.</summary>
    public bool HasLineOfFire(Vector3 from, Vector3 to) => !game.World.Physics.SphereCast(
        from + Vector3.Up * 1.1f, 0.2f, to - from, Vector3.Distance(from, to), out _, Scenery, hitTriggers: false);

    private void TakeStock()
    {
        if (game.Player.currentPlayerRobot is not { } robot)
            return;
        if (robot != Robot)
        {
            (Robot, _hps) = (robot, robot.hps);
            Possessions += robot is PossessedPlayerRobot ? 1 : 0;
            Tell($"is now the {robot.Object.Name}");
        }
        Position = Feet(robot.Object);
        var hps = MathF.Max(robot.hps, 0);
        if (hps < _hps)
        {
            Damage += _hps - hps;
            Tell($"takes {_hps - hps:0.#} damage, {hps:0.#} left");
        }
        _hps = hps;
    }

    private void Tell(string news) =>
        trace?.Invoke($"{Now,6:0.0} s  ({Position.X,5:0.0}, {Position.Y,4:0.0}, {Position.Z,5:0.0})  {news}");
}
