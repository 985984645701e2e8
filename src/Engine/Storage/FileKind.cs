namespace Brevant.Engine;

/// <summary>What stands under a name, told without opening it: opening a pipe waits for a writer that never comes.</summary>
internal enum FileKind
{
    Missing,
    File,
    Folder,

    /// <summary>A link, a pipe, a device or a socket: nothing the game made, and nothing to open.</summary>
    Stranger,
}
