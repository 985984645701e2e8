/*
 * Hands each line and its level straight to the handlers of one static event, on the caller's
 * thread; nothing is stored, so a line written before anyone subscribes is lost.
 */
namespace Brevant.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The process's log. The host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Error(Exception exception) => Error(exception.ToString());
}
