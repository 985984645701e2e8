namespace Brevant.Playtest;

/// <param name="Reaction">Seconds that it takes to notice a shot.</param>
/// <param name="ShareOverlooked">Of the shots.</param>
/// <param name="PausesPerSecond">How often it stops dead for a moment, fight or no fight.</param>
public sealed record Skill((float Quickest, float Slowest) Reaction, float ShareOverlooked, float PausesPerSecond)
{
    public static readonly Skill Practised = new(Reaction: (0.2f, 0.45f), ShareOverlooked: 0.15f, PausesPerSecond: 0);

    /// <summary>Someone on their first evening with the game, who stands still for about a third of the time.</summary>
    public static readonly Skill Novice = new(Reaction: (0.35f, 0.7f), ShareOverlooked: 0.5f, PausesPerSecond: 0.6f);
}
