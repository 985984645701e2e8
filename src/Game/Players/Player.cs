namespace Brevant;

/// <summary>Owns the robot that the player drives: places it, swaps it for a wreck, and answers its death.</summary>
public sealed class Player : BVBehaviour
{
    public const float POSSESS_RADIUS = 5;

    private const float SecondsBeforeReturn = 1;
    private const float EjectionSpeed = 5;

    public required Template<PlayerRobot> pfLittleRobot;
    public required PlayerChipStats playerChipStats;

    /// <summary>Whether the small robot's next death is revived. Every placement clears it.</summary>
    public bool canRevive = true;

    private readonly Collider?[] possessableEnemies = new Collider?[10];
    private Action _possessOfferedWreck = null!;
    private PossessableEntity? _offeredWreck;
    private PossessionJump? _jump;
    private Routine? _pendingReturn;

    /// <summary>Where the current robot last stood on ground that does not move.</summary>
    private Vector3 _lastFooting;

    /// <summary>Null between a ride out, after which the robot goes with its map, and the next spawn.</summary>
    public PlayerRobot? currentPlayerRobot { get => field.IfExists(); private set; }

    /// <summary>Raised once a new robot is in place.</summary>
    public Signal<PlayerRobot> OnSetPlayerRobot { get; } = new();

    /// <summary>Raised after <see cref="OnSetPlayerRobot"/> when the new robot is a revived one.</summary>
    public Signal<PlayerRobot> OnRevive { get; } = new();

    public void RespawnBaseCharacter(SceneObject spawnT) => RespawnCharacter(pfLittleRobot, spawnT);

    /// <summary>The small robot springs out of the given one, which is gone.</summary>
    public void EjectFrom(PlayerRobot host) => EjectAt(host.Object);

    public void TryPossess() => Possess(GetPossessable());

    /// <summary>Calls off a possession that is in mid-jump; the robot carries on as it was.</summary>
    public void CancelPossession()
    {
        _jump?.Cancel();
        _jump = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        player = this;
        currentPlayerRobot = FindInChildren<PlayerRobot>();
        _possessOfferedWreck = () => Possess(_offeredWreck);
    }

    protected override void OnFirstFrame()
    {
        currentPlayerRobot?.onKilled.Listen(this, OnCharacterKilled);
        GAME.onStateChange.Listen(this, _ => CancelPendingPlacements());
    }

    protected override void OnPhysicsStep()
    {
        if (currentPlayerRobot is { isAlive: true } robot && IsOnGround(robot.Position, out var floor) && floor.Collider.Body is null)
            _lastFooting = robot.Position;
        _offeredWreck = GetPossessable();
        if (_offeredWreck is null)
            GAME.menuGame.btCallToAction.Hide();
        else
            GAME.menuGame.btCallToAction.CallToAction(_possessOfferedWreck);
    }

    private PlayerRobot RespawnCharacter(Template<PlayerRobot> pfCharacter, SceneObject spawnT)
    {
        CancelPendingPlacements();
        if (currentPlayerRobot is { } previous)
        {
            // It lasts until the frame ends, and what befalls it meanwhile is no longer the player's affair.
            previous.onKilled.Remove(OnCharacterKilled);
            previous.IsEnabled = false;
            previous.Object.Destroy();
        }

        var robot = currentPlayerRobot = pfCharacter.Instantiate(spawnT.Position, spawnT.Rotation, Object);
        _lastFooting = spawnT.Position;
        robot.onKilled.Listen(this, OnCharacterKilled);
        canRevive = false;
        OnSetPlayerRobot.Raise(robot);
        return robot;
    }

    private void CancelPendingPlacements()
    {
        CancelPossession();
        _pendingReturn?.Stop();
    }

    /// <summary>The wreck on offer. There is none to a robot that is dead, riding out, or already on its way to one.</summary>
    private PossessableEntity? GetPossessable()
    {
        if (currentPlayerRobot is not { TakesInput: true } robot || _jump is not null)
            return null;
        var wrecks = LayerMask.Of(Layers.PossessableEntity);
        var count = World.Physics.OverlapSphere(robot.Position, POSSESS_RADIUS, possessableEnemies, wrecks);
        foreach (var found in possessableEnemies.AsSpan(0, count))
        {
            if (found?.Find<PossessableEntity>() is { pfSubstitute: not null } wreck)
                return wreck;
        }
        return null;
    }

    private void Possess(PossessableEntity? possessableEntity)
    {
        if (GAME.IsPlaying && _jump is null && currentPlayerRobot is { TakesInput: true } robot && possessableEntity.Exists())
            _jump = new PossessionJump(robot, possessableEntity.Position, onLanded: () => TakeOver(possessableEntity));
    }

    private void TakeOver(PossessableEntity wreck)
    {
        if (wreck is not { IsDestroyed: false, pfSubstitute: { } substitute })
        {
            CancelPossession();
            return;
        }
        Sfx.PlayVaried("ActiveRobot");
        RespawnCharacter(substitute, wreck.Object);
        wreck.Object.Destroy();
    }

    private void OnCharacterKilled()
    {
        CancelPossession();
        if (!GAME.IsPlaying || currentPlayerRobot is not { } fallen)
            return;
        if (fallen is PossessedPlayerRobot)
            _pendingReturn = InvokeCallback(SecondsBeforeReturn, () => EjectAt(FirmSpot(fallen)));
        else if (canRevive)
            _pendingReturn = InvokeCallback(SecondsBeforeReturn, () => Revive(fallen));
        else
            Lose();
    }

    private static void Lose() => GAME.Lose();

    private void EjectAt(SceneObject spot)
    {
        var robot = RespawnCharacter(pfLittleRobot, spot);
        robot.Get<RigidBody>().Velocity += Vector3.Up * EjectionSpeed;
    }

    /// <summary>
    /// Where the fallen robot lies, if it lies on the ground; else the respawn point nearest to where it last stood, for a
    /// robot that fell off the level would come back inside the kill zone that it fell into. Where it came down counts for
    /// nothing: a robot that runs on as it falls drifts under the deck ahead, which may hold a fight that it never reached.
    /// </summary>
    private SceneObject FirmSpot(PlayerRobot fallen) =>
        IsOnGround(fallen.Position, out _)
            ? fallen.Object
            : BVTool.GetClosestTransform(GAME.map.respawnPoints, _lastFooting) ?? GAME.map.spawnPoint;

    // A kill zone just below the robot is no ground to stand on, so the ray leaves triggers out.
    private bool IsOnGround(Vector3 position, out RayHit floor) =>
        World.Physics.Raycast(position, Vector3.Down, 1, out floor, LayerMask.All, hitTriggers: false);

    private void Revive(PlayerRobot fallen)
    {
        var robot = RespawnCharacter(pfLittleRobot, FirmSpot(fallen));
        canRevive = false;
        robot.SetInvincible(1, overrideCurrent: false);
        robot.InvokeCallback(0, () =>
        {
            if (robot.isAlive)
                robot.Heal(1);
        });
        OnRevive.Raise(robot);
    }
}
