/*
 * Plants something at one path in a scratch folder, opens that path through `FolderFile.Open`, and
 * judges the result by the handle, the reported kind and what the disk holds afterwards. `Plant`
 * prepares the path `Name`, `Try` opens it, and `Target` is the far end of the links, so a write
 * that went through a link would show there. The test framework builds a new instance for each
 * case and disposes it afterwards, so a case starts with an empty folder and leaves nothing to the
 * next.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;

namespace Brevant.Engine.Tests;

/// <summary>The one open that every file of the data folder goes through.</summary>
[SupportedOSPlatform("linux")]
public sealed class FolderFileTests : IDisposable
{
    private const string Outside = "what lies outside the folder";

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory();

    private string Name => Path.Combine(_scratch.FullName, "name");

    private string Target => Path.Combine(_scratch.FullName, "target");

    public void Dispose() => _scratch.Delete(recursive: true);

    /// <summary>
    /// A row holds what is planted, the `Opening` to try, and the `FileKind` to be reported; null
    /// there means that an `IOException` is expected instead. A link to a file has no row with
    /// `Read`, because that opening succeeds and has a test of its own below.
    /// </summary>
    public static TheoryData<string, string, string?> Strangers => new()
    {
        { "link to a file", "Append", "Stranger" },
        { "link to a file", "Claim", "Stranger" },
        { "link to a file", "CreateNew", "Stranger" },
        { "link to nowhere", "Append", "Stranger" },
        { "link to nowhere", "Claim", "Stranger" },
        { "link to nowhere", "CreateNew", "Stranger" },
        { "link to nowhere", "Read", "Stranger" },
        { "hard link", "Append", "Stranger" },
        { "hard link", "Claim", "Stranger" },
        { "hard link", "CreateNew", null },
        { "file", "CreateNew", null },
        { "pipe", "Append", "Stranger" },
        { "pipe", "Claim", "Stranger" },
        { "pipe", "Read", "Stranger" },
        { "socket", "Append", "Stranger" },
        { "socket", "Read", "Stranger" },
        { "folder", "Append", "Folder" },
        { "folder", "Claim", "Folder" },
        { "folder", "Read", "Folder" },
    };

    [Theory]
    [MemberData(nameof(Strangers))]
    public async Task What_is_not_a_plain_file_of_the_folder_s_own_is_not_opened_nor_made_nor_waited_for(string planted,
        string how, string? found)
    {
        // Null unless a socket was planted. Held to the end of the test, so the socket stays bound
        // while its path is opened.
        using var socket = Plant(planted);

        // A pipe opened the usual way waits for its other end for ever.
        var opening = Task.Run(() =>
        {
            // The handle is closed inside the task, and just the fact that there was one leaves
            // it. A mistyped name makes `Enum.Parse` throw an `ArgumentException`, which fails
            // both kinds of row, since `ThrowsAsync` wants exactly an `IOException`.
            using var handle = Try(Enum.Parse<Opening>(how), out var kind);
            return (handle is not null, kind);
        }).WaitAsync(TimeSpan.FromSeconds(30));

        // A new file is never one that was there, whatever it is.
        if (found is null)
            await Assert.ThrowsAsync<IOException>(() => opening);
        else
            Assert.Equal((false, Enum.Parse<FileKind>(found)), await opening);
        // Null stands for a missing target. After "link to nowhere" it shows that the opening did
        // not make a file through the link.
        Assert.Equal(planted is "link to a file" or "hard link" ? Outside : null,
            File.Exists(Target) ? File.ReadAllText(Target) : null);
        if (planted == "file")
            Assert.Equal("left over", File.ReadAllText(Name));
    }

    [Theory]
    [InlineData("Append")]
    [InlineData("Claim")]
    [InlineData("CreateNew")]
    public void A_missing_file_is_made_and_a_file_of_the_folder_s_own_is_opened(string opening)
    {
        var how = Enum.Parse<Opening>(opening);
        // The block closes the first handle, so the write and the second opening below do not meet
        // one still held by this test.
        using (var made = Try(how, out var kind))
            Assert.Equal((true, FileKind.File), (made is not null, kind));
        // `CreateNew` has to refuse a name that exists, which the "file" row above covers.
        if (how == Opening.CreateNew)
            return;
        File.WriteAllText(Name, "own");
        using var opened = Try(how, out _);
        Assert.NotNull(opened);
    }

    [Fact]
    public void A_read_follows_a_link_to_a_file_which_writes_nothing_outside()
    {
        File.WriteAllText(Target, Outside);
        File.CreateSymbolicLink(Name, Target);

        using var handle = Try(Opening.Read, out var kind);

        Assert.Equal(FileKind.File, kind);
        // The text is plain ASCII and is written without a byte order mark, so its 28 characters
        // are also 28 bytes.
        Assert.Equal(Outside.Length, RandomAccess.GetLength(Assert.IsType<Microsoft.Win32.SafeHandles.SafeFileHandle>(handle)));
    }

    private Microsoft.Win32.SafeHandles.SafeFileHandle? Try(Opening how, out FileKind found) =>
        FolderFile.Open(Name, how, out found);

    /// <summary>
    /// Returns the socket because it must outlive this call; the other kinds stay on disk by
    /// themselves. A word that matches no case ends up as a socket too.
    /// </summary>
    private Socket? Plant(string what)
    {
        switch (what)
        {
            case "link to a file":
                File.WriteAllText(Target, Outside);
                File.CreateSymbolicLink(Name, Target);
                return null;
            case "link to nowhere":
                // The target is never written here, so the link dangles.
                File.CreateSymbolicLink(Name, Target);
                return null;
            case "hard link":
                File.WriteAllText(Target, Outside);
                // Without `-s`, `ln` gives the same file a second name, so a write through `Name`
                // would change what `Target` reads. Waiting for the exit ensures the name exists
                // before it is opened.
                using (var ln = Process.Start("ln", [Target, Name]))
                    ln.WaitForExit();
                return null;
            case "file":
                File.WriteAllText(Name, "left over");
                return null;
            case "folder":
                Directory.CreateDirectory(Name);
                return null;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [Name]))
                    mkfifo.WaitForExit();
                return null;
            default:
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Binding is what makes the socket's entry in the folder.
                socket.Bind(new UnixDomainSocketEndPoint(Name));
                return socket;
        }
    }
}
