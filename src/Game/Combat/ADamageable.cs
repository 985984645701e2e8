namespace Brevant;

/// <summary>Anything that can be hurt: it has hit points, shrugs off hits for a moment after each, and dies once.</summary>
public abstract class ADamageable : BVBehaviour, IDamageable
{
    public const float INVINCIBILITY_TIME = 0.1f;

    private static readonly string[] Punches = Sfx.Takes("Punch", 3);

    public required float baseHps;

    /// <summary>Raised, with the damage, for each hit that is survived.</summary>
    public readonly Signal<float> onDamageTaken = new();

    public readonly Signal onKilled = new();

    private float _invincibilityTimer;
    private bool _hasDied;

    public float hps { get; set; }
    public bool IsInvincible => _invincibilityTimer > 0;
    public bool isAlive => hps > 0;

    protected HPBar? hpBar { get; private set; }

    public virtual void TakeDamage(float damage, bool isPlayer, WeaponType weaponType, ADamageable? robot, bool isDrone)
    {
        if (IsInvincible || !isAlive)
            return;
        _TakeDamage(damage, isPlayer, weaponType, robot, isDrone);
        if (!isDrone)
            _invincibilityTimer = INVINCIBILITY_TIME;
    }

    /// <summary>Kills at once, invincible or not.</summary>
    public void Kill()
    {
        if (_hasDied)
            return;
        _hasDied = true;
        hps = MathF.Min(hps, 0);
        _Kill();
    }

    public void SetHps(float newBaseHps)
    {
        hps = baseHps = newBaseHps;
        hpBar?.Init(baseHps);
    }

    /// <param name="overrideCurrent">False never shortens an invincibility that is already running.</param>
    public void SetInvincible(float duration, bool overrideCurrent) =>
        _invincibilityTimer = overrideCurrent ? duration : MathF.Max(duration, _invincibilityTimer);

    /// <param name="pct">A share of the full hit points, from 0 to 1.</param>
    public void Heal(float pct)
    {
        hps = MathF.Min(baseHps, hps + baseHps * pct);
        UpdateHpBar();
    }

    public void UpdateHpBar() => hpBar?.UpdateBar(hps);

    protected override void OnCreate()
    {
        base.OnCreate();
        hpBar = FindInChildren<HPBar>();
        SetHps(baseHps);
    }

    protected override void OnFrame()
    {
        if (IsInvincible)
            _invincibilityTimer -= Clock.Delta;
    }

    protected virtual void _TakeDamage(float damage, bool isPlayer, WeaponType weaponType, ADamageable? robot, bool isDrone)
    {
        hps -= damage;
        if (isDrone)
            hpBar?.SnapBar(hps);
        else
            UpdateHpBar();
        if (isPlayer)
            Sfx.PlayVaried("DeathRobot1", 0.6f);
        Sfx.PlayVaried(Punches, isPlayer ? 1 : 0.1f);

        if (isAlive)
            onDamageTaken.Raise(damage);
        else
            Kill();
    }

    /// <summary>The death sequence; <see cref="Kill"/> sees to it that it runs once.</summary>
    protected virtual void _Kill()
    {
        hpBar?.Object.IsActive = false;
        onKilled.Raise();
    }
}
