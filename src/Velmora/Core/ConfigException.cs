namespace Brevant.Velmora;

/// <summary>A configuration file cannot be used. The message is one line, fit to show to whoever wrote the file.</summary>
public sealed class ConfigException(string message) : Exception(message);
