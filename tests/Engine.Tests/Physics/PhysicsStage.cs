namespace Brevant.Engine.Tests;

/// <summary>A world with the things that physics tests are made of. At its usual frame rate, a frame is one step.</summary>
internal sealed class PhysicsStage : TestWorld
{
    public const float Standing = 0.9f;
    public const float HeroRadius = 0.55f;
    public const float RunSpeed = 7.5f;

    public PhysicsStage() => FramesPerSecond = 50;

    public PhysicsWorld Physics => World.Physics;

    public BoxCollider Box(Vector3 center, Vector3 size, bool trigger = false) =>
        Add("Box", center).Add(new BoxCollider { Size = size, IsTrigger = trigger });

    /// <summary>Its top is at height 0.</summary>
    public BoxCollider Floor(float size = 200) => Box(new(0, -0.5f, 0), new(size, 1, size));

    /// <summary>A thin wall across the way forward, its near face at the given depth.</summary>
    public BoxCollider Wall(float z, bool trigger = false) => Box(new(0, 0, z + 0.025f), new(200, 40, 0.05f), trigger);

    public Runner Hero(float x = 0, float z = 0, float feet = 0)
    {
        var hero = Add("Hero", new(x, feet + Standing, z));
        hero.Add(new CapsuleCollider { Radius = HeroRadius, Height = 2 * Standing });
        return hero.Add(new Runner(hero.Add(new RigidBody { Mass = 20, Frozen = FrozenAxes.Rotation })));
    }

    public CapsuleCollider Enemy(float x, float z)
    {
        var enemy = Add("Enemy", new(x, Standing, z));
        enemy.Add(new RigidBody { IsKinematic = true });
        return enemy.Add(new CapsuleCollider { Radius = 0.6f, Height = 2 * Standing });
    }

    public RigidBody Ball(Vector3 at, float radius = 0.25f)
    {
        var ball = Add("Ball", at);
        ball.Add(new SphereCollider { Radius = radius });
        return ball.Add(new RigidBody());
    }

    public RigidBody Shot(Vector3 at, float speed = 80)
    {
        var shot = Ball(at, 0.1f);
        (shot.Mass, shot.UsesGravity, shot.IsFast, shot.Velocity) = (0.01f, false, true, Vector3.Forward * speed);
        return shot;
    }

    /// <summary>Runs frame by frame, with a call after each.</summary>
    public void Run(float seconds, Action afterEachFrame)
    {
        for (var frame = 0; frame < MathF.Round(seconds * FramesPerSecond); frame++)
        {
            RunFrames();
            afterEachFrame();
        }
    }

    /// <summary>Moves a body as the game moves a robot.</summary>
    internal sealed class Runner(RigidBody body) : Behaviour
    {
        public RigidBody Body => body;
        public Vector3 Direction { get; set; }

        public void Jump()
        {
            body.Mass = 50;
            body.Push(Vector3.Up * 310);
        }

        protected override void OnPhysicsStep()
        {
            if (Direction == Vector3.Zero)
                return;
            body.MoveTo(Position + Direction.Normalized * RunSpeed * Clock.Delta);
            body.TurnTo(Rotation.TurnedTowards(Quaternion.Looking(Direction), 720 * Clock.Delta));
        }
    }
}
