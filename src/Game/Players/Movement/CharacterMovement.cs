namespace Brevant;

/// <summary>Walks or rolls relative to the camera, and jumps: once from the ground, and once more with a flip.</summary>
public sealed class CharacterMovement : ACharacterMovement
{
    /// <summary>The animator's parameter for the pace ahead, in units a second; negative is backwards.</summary>
    public const string SpeedParameter = "Speed";

    /// <summary>The animator's parameter for the pace to the right, in units a second.</summary>
    public const string DirectionParameter = "Direction";

    public const string JumpTrigger = "Jump";
    public const string LandTrigger = "JumpEnd";

    private const float JumpImpulse = 310;
    private const float MassInAir = 50;
    private const float MassOnGround = 20;
    private const float HalfFlipSeconds = 0.2f;
    private const float AnimationDamping = 0.1f;

    /// <summary>Units a second.</summary>
    public required float moveSpeed;

    /// <summary>Degrees a second.</summary>
    public required float rotationSpeed;

    public required Animator animator;

    private float _builtSpeed;
    private float _startSpeed;
    private Vector2 _inputDirection;

    /// <summary>Jumps made since the last landing: 0, 1 or 2.</summary>
    public int isJumping { get; private set; }

    public Signal OnJump { get; } = new();
    public Signal OnLand { get; } = new();

    public override void Move(Vector2 moveDirection)
    {
        if (GAME.IsPlaying)
            _inputDirection = ClampAxes(moveDirection);
    }

    public void Jump()
    {
        if (isJumping > 1 || Find<PlayerRobot>() is { TakesInput: false })
            return;
        if (isJumping == 0)
            rbcharacter.Mass = MassInAir;
        else
            Flip();
        isJumping++;
        animator.SetTrigger(JumpTrigger);
        rbcharacter.Push(Vector3.Up * JumpImpulse / isJumping);
        OnJump.Raise();
    }

    public void SetSpeed(float speed) => moveSpeed = speed;

    public void ChangeSpeed(float factor) => moveSpeed *= factor;

    public void SetStartSpeed() => moveSpeed = _startSpeed;

    /// <param name="newSpeed">A factor on the speed that the robot was built with; it replaces any earlier one.</param>
    public void SetBaseSpeed(float newSpeed) => moveSpeed = _startSpeed = _builtSpeed * newSpeed;

    /// <summary>A steered robot takes no destinations.</summary>
    public void MoveTo(Vector3 worldPos) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        _builtSpeed = _startSpeed = moveSpeed;
        var jumpButton = GAME.menuGame.bJump.Clicked;
        jumpButton.Clear();
        jumpButton.Listen(this, Jump);
    }

    protected override void OnPhysicsStep()
    {
        var direction = (CAM.GetCamRight() * _inputDirection.X + CAM.GetCamForward() * _inputDirection.Y).LimitedTo(1);
        if (!direction.IsNearZero)
        {
            rbcharacter.MoveTo(Position + direction * moveSpeed * Clock.Delta);
            rbcharacter.MaxAngularSpeed = float.PositiveInfinity;
            rbcharacter.TurnTo(Rotation.TurnedTowards(Quaternion.Looking(direction), rotationSpeed * Clock.Delta));
        }
        animator.SetFloat(DirectionParameter, Vector3.Dot(direction, Object.Right), AnimationDamping, Clock.Delta);
        animator.SetFloat(SpeedParameter, Vector3.Dot(direction, Object.Forward), AnimationDamping, Clock.Delta);
    }

    protected override void OnDisable()
    {
        animator.SetFloat(DirectionParameter, 0);
        animator.SetFloat(SpeedParameter, 0);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isJumping == 0 || collision.Other.Layer != Layers.Default)
            return;
        isJumping = 0;
        animator.SetTrigger(LandTrigger);
        rbcharacter.Mass = MassOnGround;
        OnLand.Raise();
    }

    private void Flip()
    {
        Object.StopTweens();
        TurnOver(180).Then(() => TurnOver(360));
    }

    /// <summary>A half turn has two shortest ways. This blend always takes the forward one, so two halves make a flip.</summary>
    private Tween TurnOver(float degrees)
    {
        var (from, to) = (Rotation, Quaternion.Around(Object.Children[0].Right.Flat, degrees));
        return World.Tweens.Progress(Object, HalfFlipSeconds, Blend).Eased(Ease.Linear);

        void Blend(float way)
        {
            var angle = way * MathF.PI / 2;
            Object.Rotation = from * MathF.Cos(angle) + to * MathF.Sin(angle);
        }
    }
}
