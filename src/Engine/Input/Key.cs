namespace Brevant.Engine;

/// <summary>The keys the game listens to. Letters name a place on the keyboard, whatever its layout prints there.</summary>
public enum Key { W, A, S, D, E, Up, Down, Left, Right, LeftControl, Backspace, Enter, Space }
