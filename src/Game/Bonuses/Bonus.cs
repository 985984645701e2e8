namespace Brevant;

/// <summary>A power-up, which the bonus module switches on at the start of each game that it lasts for.</summary>
public abstract class Bonus : BVBehaviour
{
    /// <summary>Its identity, the suffix of its saved key, and the label of its offer.</summary>
    public required string key;

    public required Sprite sprite;

    /// <summary>The games it still lasts for: 0 is off, <see cref="BonusModule.FULLY_UNLOCK"/> is for ever.</summary>
    public int persistence { get; set; }

    public abstract void Activate();

    public abstract void Deactivate();

    /// <summary>
    /// Shows it, outside a game, on the robot that waits for the next game, which will have it. Most power-ups show only once
    /// that game starts.
    /// </summary>
    public virtual void ShowAhead() { }
}
