namespace Brevant.Engine;

/// <summary>The data folder cannot be used, for a reason that the player can mend. The message is fit to show.</summary>
public sealed class DataFolderException(string message) : Exception(message);
