namespace Brevant.Engine;

/// <summary>Why the latest progress is not on disk.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The folder is read-only, full, or not a folder.</summary>
    CannotWrite,

    /// <summary>The game is not allowed to read the save, so it keeps its hands off it for the run.</summary>
    CannotRead,

    /// <summary>Another running copy of the game has the folder, and its progress is not to be overwritten.</summary>
    HeldByAnother,
}
