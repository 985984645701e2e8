namespace Brevant;

/// <summary>What a designer says of one type of chip.</summary>
/// <param name="description">A phrase with one blank, for the stat.</param>
/// <param name="stats">A percentage for each tier.</param>
public sealed record ChipData(ChipManager.ChipType chipType, string description, Sprite icon, float[] stats);
