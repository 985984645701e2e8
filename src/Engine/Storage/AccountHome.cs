using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Brevant.Engine;

/// <summary>The home folder that the system's account record gives this user, whatever HOME says.</summary>
[SupportedOSPlatform("linux")]
internal static class AccountHome
{
    /// <summary>Where the record keeps the home folder's text: after the name, the password, the two ids and the comment.</summary>
    private static readonly int HomeOffset = 3 * IntPtr.Size + 2 * sizeof(uint);

    /// <summary>Null when the account has no record, or its home is not a whole path.</summary>
    public static string? Find()
    {
        var record = AccountOf(UserId());
        if (record == IntPtr.Zero)
            return null;
        var home = Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(record, HomeOffset));
        return Path.IsPathRooted(home) ? home : null;
    }

    [DllImport("libc", EntryPoint = "getuid")]
    private static extern uint UserId();

    [DllImport("libc", EntryPoint = "getpwuid")]
    private static extern IntPtr AccountOf(uint user);
}
