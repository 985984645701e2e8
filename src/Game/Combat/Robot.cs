namespace Brevant;

/// <summary>
/// What every robot shares, the player's and the enemies': it blinks and flinches when hit, and collapses into a wreck.
/// </summary>
public class Robot : ADamageable
{
    /// <summary>The animator's trigger for a flinch, which every robot's graph has.</summary>
    public const string HitTrigger = "Hit";

    /// <summary>The animator's trigger for the collapse, which every robot's graph has.</summary>
    public const string DieTrigger = "Die";

    private const float ReactionSeconds = 0.45f;

    private static readonly string[] Destructions = Sfx.Takes("DestroyRobot", 3);

    public required ATargetDetector targetDetector;
    public required WeaponController weaponController;
    public required Animator animator;

    /// <summary>Whether a hit blinks the emission, or else the colour.</summary>
    public bool blinkEmission = true;

    private readonly List<MeshRenderer> _renderers = [];
    private float _reactionEndTime;

    /// <summary>While set, hits do not make the robot flinch.</summary>
    public bool SuperForce { get; set; }

    public void FaceTarget(Vector3 destination) => BVTool.FaceOnGround(Object, destination, Clock.Delta * 10);

    public void BlinkRenderers(Color blinkColor)
    {
        _renderers.Clear();
        foreach (var renderer in Object.FindAllInChildren(into: _renderers))
        {
            if (renderer.Object.Tag is Tags.IgnoreRenderer or Tags.PlayerEyes)
                continue;
            if (blinkEmission)
                RendererHelper.BlinkEmission(renderer, blinkColor, blinkDuration: 0.25f, nbBlinks: 2, intensity: 3);
            else
                RendererHelper.BlinkColor(renderer, blinkColor, blinkDuration: 0.25f, nbBlinks: 2);
        }
    }

    protected override void OnFirstFrame()
    {
        if (Layer == Layers.Enemy)
            hpBar?.SetEnemyColor();
        else if (Layer == Layers.Player)
            hpBar?.SetAllyColor();
    }

    protected override void _TakeDamage(float damage, bool isPlayer, WeaponType weaponType, ADamageable? robot, bool isDrone)
    {
        base._TakeDamage(damage, isPlayer, weaponType, robot, isDrone);
        // A laser hits in every frame, and a blink or a flinch begun anew that often would never be seen.
        if (isDrone && Clock.Time < _reactionEndTime)
            return;
        _reactionEndTime = Clock.Time + ReactionSeconds;
        BlinkRenderers(Color.Red);
        if (!SuperForce)
            animator.SetTrigger(HitTrigger);
    }

    protected override void _Kill()
    {
        base._Kill();
        weaponController.IsEnabled = false;
        AnimatorHelper.ResetAllTriggers(animator);
        animator.SetTrigger(DieTrigger);
        IsEnabled = false;
        Sfx.PlayVaried(Destructions, 0.45f);

        if (Find<RigidBody>() is { } body)
        {
            body.IsKinematic = true;
            Find<Collider>()?.IsTrigger = true;
        }
    }
}
