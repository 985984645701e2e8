namespace Brevant.Content;

/// <summary>Burns for a while after each shot of its weapon. All jets share one roar, which the last to go out ends.</summary>
internal sealed class FlameJet(ShootWeapon weapon, ParticleEmitter flames, ParticleEmitter scorch, float seconds) : BVBehaviour
{
    /// <summary>Of <see cref="Effects.Flame"/> at a scale of 1.</summary>
    private const float UsualReach = 5;

    /// <summary>From the muzzle back to the robot's middle.</summary>
    private const float NozzleLength = 1.5f;

    private static readonly (ParticleStyle Fire, ParticleStyle Heat) EnemyJet =
        Jet(Energy.Fire, Layers.Player, shields: LayerMask.Of(Layers.Guard));

    private static readonly (ParticleStyle Fire, ParticleStyle Heat) PlayerJet =
        Jet(Energy.Hero, Layers.Enemy, shields: LayerMask.None);

    private float _endTime;

    private bool IsBurning { get; set; }

    public static void AddTo(ShootWeapon weapon, float seconds)
    {
        var (fire, heat) = weapon.Layer == Layers.Player ? PlayerJet : EnemyJet;
        var flames = AddEmitter(fire, setBack: 0);
        var scorch = AddEmitter(heat, NozzleLength);
        scorch.Object.Add(new DamageParticles { damage = weapon.damage });
        scorch.Object.Add(new FlameJet(weapon, flames, scorch, seconds));

        ParticleEmitter AddEmitter(ParticleStyle style, float setBack)
        {
            var source = weapon.shootTransform.AddChild("Flame", new(0, 0, -setBack));
            source.LocalScale = new((weapon.shootForce + setBack) / UsualReach);
            return source.Add(new ParticleEmitter(style) { PlaysWhenEnabled = false });
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var robot = FindInParents<ADamageable>()!;
        Get<DamageParticles>().owner = robot;
        robot.onKilled.Listen(this, GoOut);
        weapon.OnShoot.Listen(this, Ignite);
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= _endTime)
            GoOut();
    }

    // A robot that runs sideways never quite faces its target. Its shots go there all the same, and so must its fire.
    protected override void AfterFrame()
    {
        if (IsBurning && weapon.owner is PlayerRobot { targetDetector.currentTarget: { } target })
            flames.Object.Rotation = Object.Rotation = Quaternion.Looking(BVTool.AimPoint(target) - Position);
    }

    protected override void OnDisable() => GoOut();

    /// <summary>
    /// The fire that is seen engulfs a victim rather than ending on it. The unseen heat that hurts starts inside the robot,
    /// so that there is no safe spot under the nozzle.
    /// </summary>
    private static (ParticleStyle Fire, ParticleStyle Heat) Jet(Energy energy, int victims, LayerMask shields)
    {
        var heat = Effects.Flame(energy, LayerMask.Of(victims) | shields);
        return (Effects.Flame(energy, shields), heat with { Rate = 30, EndSize = 0, Colors = [Color.Clear, Color.Clear] });
    }

    private void Ignite()
    {
        _endTime = Clock.Time + seconds;
        if (IsBurning)
            return;
        if (!IsAnyBurning())
            weapon.FlameActive();
        IsBurning = true;
        flames.Play();
        scorch.Play();
    }

    private void GoOut()
    {
        if (!IsBurning)
            return;
        IsBurning = false;
        flames.Stop();
        scorch.Stop();
        if (!isQuitting && !IsAnyBurning())
            weapon.FlameDesactive();
    }

    private bool IsAnyBurning() => World.Scenes.FindAll<FlameJet>().Any(static jet => jet.IsBurning);
}
