using System.Diagnostics;

namespace Brevant.Desktop.Tests;

internal static class Signals
{
    /// <param name="name">Such as TERM, INT or KILL.</param>
    public static void Signal(this Process process, string name)
    {
        using var sender = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        sender.WaitForExit();
    }
}
