using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Brevant.Engine.Tests;

/// <summary>Folders that refuse to be written and files that refuse to be read, for an administrator too.</summary>
[SupportedOSPlatform("linux")]
internal static class Lockout
{
    private const uint Nobody = 65534;

    private static bool IsAdministrator => Environment.UserName == "root";

    /// <summary>Until disposed, nothing can be made, renamed or removed in the folder.</summary>
    public static IDisposable ReadOnly(string folder)
    {
        // The system lets an administrator write to a read-only folder, but not to an unchangeable one.
        if (IsAdministrator)
        {
            Run("chattr", "+i", folder);
            return new Undo(() => Run("chattr", "-i", folder));
        }
        var mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        return new Undo(() => File.SetUnixFileMode(folder, mode));
    }

    /// <summary>Runs the action as a user who may read only what everyone may, on a thread of its own.</summary>
    public static void AsStranger(Action action)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            // Only this thread's access to files changes, and with it the administrator's right to any file.
            if (IsAdministrator)
                (_, _) = (SetFileGroup(Nobody), SetFileUser(Nobody));
            try
            {
                action();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        });
        thread.Start();
        thread.Join();
        if (failure is not null)
            throw new AggregateException(failure);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern int SetFileUser(uint user);

    [DllImport("libc", EntryPoint = "setfsgid")]
    private static extern int SetFileGroup(uint group);

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
