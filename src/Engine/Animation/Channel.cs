namespace Brevant.Engine;

internal enum ChannelKind { Move, Turn, Grow, Float }

/// <summary>One animated quantity: a side of a bone's pose, or a float curve.</summary>
internal readonly record struct Channel(string Name, ChannelKind Kind);
