/*
 * Opens a data folder inside a scratch directory, spoils it, opens it again and checks what
 * survived, both through the folder's own members and in the files on disk. Save and
 * WriteToEveryFile each run a whole short copy of the game from Open to Dispose, while Damage and
 * Plant put foreign things under its file names. An open folder holds the lock, so a test closes
 * one copy before it opens the next, unless the clash is the point. Saves are written in the
 * background: wait for WaitUntilWritten or dispose the folder before reading them.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Runtime.Versioning;

namespace Brevant.Engine.Tests;

// Pipes, sockets, links and file modes are the system's own, and the game's Linux build is the one tried.
[SupportedOSPlatform("linux")]
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Lies one level above the data folder, so that targets of links can be outside that folder
    /// and still be cleared away with it.
    /// </summary>
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Nothing creates it up front: opening does, and some tests first put a plain file in its
    /// place.
    /// </summary>
    private string Folder => Path.Combine(_scratch.FullName, "data");

    public void Dispose() => _scratch.Delete(recursive: true);

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Every_value_comes_back_as_the_kind_it_was_whatever_the_culture(string culture)
    {
        // The values 3, 3f and "3" look alike, as do float.NaN and "NaN", so a format that loses
        // the kind would bring one back as another.
        object[] values =
        [
            3, int.MinValue, 3f, -0.1f, 1e20f, float.Epsilon, float.NaN, float.PositiveInfinity, float.NegativeInfinity,
            "3", "NaN", "", "{\"näme\":\n\"İ\"}",
        ];
        var saved = values.Index().ToDictionary(pair => $"key {pair.Index}", pair => pair.Item);
        var usual = CultureInfo.CurrentCulture;
        // German writes a decimal comma and Turkish has its own casing of the letter i; both would
        // show in a file written by the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Save(saved);
        }
        finally
        {
            // Put back before the folder is read, so the file is written under one culture and
            // read under another.
            CultureInfo.CurrentCulture = usual;
        }

        using var folder = Open();
        // The type is compared beside the value, so that an int that comes back as a float of the
        // same size fails.
        Assert.Equal(values.Select(value => (value.GetType(), value)),
            saved.Keys.Select(key => folder.Preferences.Read()[key]).Select(value => (value.GetType(), value)));
        // The fourth value, -0.1f, has index 3; a decimal comma would give -0,1.
        Assert.Contains("\"key 3\": -0.1,", Text("preferences.json"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": 9")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{ \"level\": null }")]
    [InlineData("{ \"level\": { \"float\": 1 } }")]
    public void A_damaged_save_is_kept_aside_and_the_last_good_copy_takes_its_place(string damage)
    {
        Save(new() { ["level"] = 7 });
        // Only the save is overwritten: the backup that Save left beside it still holds level 7.
        File.WriteAllText(Path.Combine(Folder, "preferences.json"), damage);

        using var folder = Open();

        Assert.Equal(7, folder.Preferences.Read()["level"]);
        Assert.Equal(damage, Text("preferences.damaged-1.json"));
        // Nothing was written by the test after the damage, so opening itself has put the good
        // copy back under the save's name.
        Assert.Contains("\"level\": 7", Text("preferences.json"));
        Assert.Contains("the last good copy is used", Text("log.txt"));
    }

    [Fact]
    public void With_no_good_copy_the_game_starts_afresh_and_no_damaged_save_overwrites_another()
    {
        Save(new() { ["level"] = 7 });
        foreach (var damage in new[] { "first", "second" })
        {
            File.WriteAllText(Path.Combine(Folder, "preferences.json"), damage);
            File.WriteAllText(Path.Combine(Folder, "preferences.backup.json"), damage);
            // Disposed at the end of each round, which frees the lock for the next.
            using var folder = Open();
            Assert.Empty(folder.Preferences.Read());
        }

        // In the second round the name with 1 is taken, so that save goes to 2 and the first stays
        // as it was.
        Assert.Equal(("first", "second"), (Text("preferences.damaged-1.json"), Text("preferences.damaged-2.json")));
    }

    [Theory]
    [InlineData("preferences.json", false)]
    [InlineData("preferences.json", true)]
    [InlineData("preferences.backup.json", true)]
    public void A_save_or_copy_that_is_missing_or_a_folder_loses_no_progress_and_stops_no_later_save(string name, bool isFolder)
    {
        Save(new() { ["level"] = 7 });
        var path = Path.Combine(Folder, name);
        File.Delete(path);
        // The inner folder makes it non-empty, so it can be neither deleted by a plain call nor
        // replaced by renaming a file onto it.
        if (isFolder)
            Directory.CreateDirectory(Path.Combine(path, "inside"));

        using (var folder = Open())
        {
            Assert.Equal(7, folder.Preferences.Read()["level"]);
            folder.Preferences.Write(new Dictionary<string, object> { ["level"] = 8 });
            folder.Preferences.WaitUntilWritten();
            Assert.False(folder.Preferences.IsFailing);
        }

        using var next = Open();
        Assert.Equal(8, next.Preferences.Read()["level"]);
        // The backup has to follow the new save, even where it was the backup itself that was
        // missing or a folder.
        Assert.Contains("\"level\": 8", Text("preferences.backup.json"));
        var aside = Path.GetFileNameWithoutExtension(name) + ".damaged-1.json";
        // A missing file leaves nothing to keep aside; a folder is moved whole, with what was
        // inside.
        Assert.Equal(isFolder, Directory.Exists(Path.Combine(Folder, aside, "inside")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_copy_damaged_too_both_are_kept_aside_and_the_game_starts_afresh(bool isCopyAFolder)
    {
        Save(new() { ["level"] = 7 });
        File.WriteAllText(Path.Combine(Folder, "preferences.json"), "half a save");
        var copy = Path.Combine(Folder, "preferences.backup.json");
        // The file has to go first, since a directory cannot be created under a name that a file
        // holds.
        File.Delete(copy);
        if (isCopyAFolder)
            Directory.CreateDirectory(copy);
        else
            File.WriteAllText(copy, "half a copy");

        using (var folder = Open())
            Assert.Empty(folder.Preferences.Read());

        Assert.Equal("half a save", Text("preferences.damaged-1.json"));
        var copyAside = Path.Combine(Folder, "preferences.backup.damaged-1.json");
        // File.Exists is false for a directory, so null is expected when the copy was a folder,
        // and the next check looks for that folder.
        Assert.Equal(isCopyAFolder ? null : "half a copy", File.Exists(copyAside) ? File.ReadAllText(copyAside) : null);
        Assert.Equal(isCopyAFolder, Directory.Exists(copyAside));
        Assert.Contains("the last good copy is damaged too", Text("log.txt"));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_lock_refuses_the_folder_rather_than_let_two_copies_write_it()
    {
        Save(new() { ["level"] = 7 });
        File.Delete(Path.Combine(Folder, "lock"));
        Directory.CreateDirectory(Path.Combine(Folder, "lock"));

        // An exception and not null: null is the answer when another copy holds the folder, and
        // here no copy does.
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder));

        Assert.Contains(Path.Combine(Folder, "lock"), refusal.Message);
        Assert.Contains("\"level\": 7", Text("preferences.json"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_saved_to_as_soon_as_it_can_be()
    {
        using var test = new TestWorld();
        // With a file under the folder's own name, the folder can be neither created nor written
        // into.
        File.WriteAllText(Folder, "a file in the folder's way");

        var errors = test.ErrorsOf(() =>
        {
            using var folder = Open();
            folder.Services.Append("{}");
            folder.Preferences.Write(new Dictionary<string, object> { ["level"] = 7 });
            folder.Preferences.WaitUntilWritten();
            Assert.True(folder.Preferences.IsFailing);

            // From here on the test asks for no further write: the waiting save has to be tried
            // again by itself.
            File.Delete(Folder);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(Folder, "preferences.json")), 30_000));
            // Waited for separately, because the file can appear a moment before the failing state
            // is cleared.
            Assert.True(SpinWait.SpinUntil(() => !folder.Preferences.IsFailing, 30_000));
        });

        // The journal line and the save both fail, perhaps more than once, yet a single error line
        // is logged, and it names the folder.
        Assert.Contains(Folder, Assert.Single(errors));
        Assert.Contains("\"level\": 7", Text("preferences.json"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save_whole()
    {
        Save(new() { ["level"] = 7 });

        // Save also closes its copy inside the lockout, so no later try can bring level 8 to the
        // disk.
        using (Lockout.ReadOnly(Folder))
            Save(new() { ["level"] = 8 });

        using var folder = Open();
        Assert.Equal(7, folder.Preferences.Read()["level"]);
    }

    [Fact]
    public void One_copy_at_a_time_has_the_folder_and_the_device_key_outlives_a_wiped_save()
    {
        string key;
        using (var first = Open())
        {
            key = first.DeviceKey;
            first.Preferences.Write(new Dictionary<string, object>());
            // Calls DataFolder.Open directly, since the helper Open fails the test on null. Null
            // here means that the first copy holds the folder.
            Assert.Null(DataFolder.Open(Folder));
        }

        using var next = Open();
        using var otherInstall = DataFolder.Open(Path.Combine(_scratch.FullName, "other"))!;
        Assert.Equal(key, next.DeviceKey);
        // The key belongs to the folder: the same folder gives it again, another folder gets a
        // different one.
        Assert.NotEqual(key, otherInstall.DeviceKey);
    }

    [Fact]
    public void Line_files_stay_bounded_and_keep_the_newest_lines_whole()
    {
        using var folder = Open();
        // 500 lines of 10,000 characters make about 5 MB for the log and as much for the journal,
        // well over the 4 MiB allowed below for the whole folder.
        var filler = new string('x', 10_000);

        for (var line = 0; line < 500; line++)
        {
            Log.Info($"{line} {filler}");
            folder.Services.Append($"{line} {filler}");
        }

        // The bounds are 2 MiB and 4 MiB (2 << 20 and 4 << 20 bytes); the lower one catches a
        // folder that throws away too much.
        Assert.InRange(new DirectoryInfo(Folder).GetFiles().Sum(file => file.Length), 2 << 20, 4 << 20);
        Assert.EndsWith($"[Info] 499 {filler}\n", Text("log.txt"));
        // The line break in front shows that the newest line starts on a line of its own and is
        // not joined to a cut one.
        Assert.EndsWith($"\n499 {filler}\n", Text("services.jsonl"));
    }

    [Theory]
    [InlineData("preferences.json", false)]
    [InlineData("preferences.json", true)]
    [InlineData("preferences.backup.json", false)]
    [InlineData("preferences.backup.json", true)]
    [InlineData("preferences.json.tmp", false)]
    [InlineData("preferences.json.tmp", true)]
    [InlineData("preferences.backup.json.tmp", false)]
    [InlineData("preferences.backup.json.tmp", true)]
    [InlineData("log.txt", false)]
    [InlineData("log.txt", true)]
    [InlineData("log.txt.old", false)]
    [InlineData("log.txt.old", true)]
    [InlineData("services.jsonl", false)]
    [InlineData("services.jsonl", true)]
    [InlineData("device-key.txt", false)]
    [InlineData("device-key.txt", true)]
    [InlineData("device-key.txt.tmp", false)]
    [InlineData("device-key.txt.tmp", true)]
    [InlineData("lock", false)]
    [InlineData("lock", true)]
    public void A_link_at_any_of_the_folder_s_names_leads_no_write_out_of_it(string name, bool leadsNowhere)
    {
        Save(new() { ["level"] = 7 });
        // With the key gone, the next copy has to write one, so that file and its draft come into
        // use too.
        File.Delete(Path.Combine(Folder, "device-key.txt"));
        // A log of 1 MiB gives the next line cause to move it to log.txt.old, so that name is
        // written to as well.
        File.WriteAllText(Path.Combine(Folder, "log.txt"), new string('x', 1 << 20));
        var target = Path.Combine(_scratch.FullName, "target");
        // The target is a well-formed save with a level that no copy here writes, so any change to
        // it can be told.
        if (!leadsNowhere)
            File.WriteAllText(target, "{ \"level\": 3 }");
        var planted = Path.Combine(Folder, name);
        // Deleting a name that does not exist, such as a draft's, does nothing.
        File.Delete(planted);
        File.CreateSymbolicLink(planted, target);

        var key = WriteToEveryFile();

        // A link to nowhere must not be written through either, for that would create the target.
        Assert.Equal(leadsNowhere ? null : "{ \"level\": 3 }", File.Exists(target) ? File.ReadAllText(target) : null);
        using var next = Open();
        Assert.Equal((8, key), (next.Preferences.Read()["level"], next.DeviceKey));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.backup.json")]
    public void A_save_that_links_to_a_good_one_elsewhere_is_read_and_then_replaced_by_a_file(string name)
    {
        Save(new() { ["level"] = 7 });
        var target = Path.Combine(_scratch.FullName, "elsewhere.json");
        // The good file itself moves out of the folder and a link takes its name, so reading
        // through the link finds level 7.
        File.Move(Path.Combine(Folder, name), target);
        File.CreateSymbolicLink(Path.Combine(Folder, name), target);
        var elsewhere = File.ReadAllText(target);

        using (var folder = Open())
        {
            Assert.Equal(7, folder.Preferences.Read()["level"]);
            // No wait is needed: the folder is closed right after, and closing finishes the write.
            folder.Preferences.Write(new Dictionary<string, object> { ["level"] = 8 });
        }

        Assert.Equal(elsewhere, File.ReadAllText(target));
        // LinkTarget is null for a plain file, so the link itself was replaced rather than
        // followed.
        Assert.Null(new FileInfo(Path.Combine(Folder, name)).LinkTarget);
        Assert.Contains("\"level\": 8", Text(name));
    }

    [Theory]
    [InlineData("preferences.json", "pipe")]
    [InlineData("preferences.backup.json", "pipe")]
    [InlineData("preferences.json", "socket")]
    [InlineData("lock", "pipe")]
    [InlineData("lock", "socket")]
    [InlineData("log.txt", "pipe")]
    [InlineData("services.jsonl", "socket")]
    [InlineData("device-key.txt", "pipe")]
    [InlineData("preferences.json.tmp", "pipe")]
    public async Task A_pipe_or_socket_in_the_place_of_a_file_is_kept_aside_unopened_and_the_progress_kept(string name,
        string kind)
    {
        Save(new() { ["level"] = 7 });
        var path = Path.Combine(Folder, name);
        File.Delete(path);
        // Null for a pipe, which using allows; a socket stays bound until the test ends.
        using var socket = Plant(path, kind);

        // Opening a pipe waits for a writer for ever: whatever waits that long has failed.
        var opening = Task.Run(() =>
        {
            using var folder = Open();
            Log.Info("A line for the log.");
            folder.Services.Append("{}");
            folder.Preferences.Write(new Dictionary<string, object> { ["level"] = 8 });
            folder.Preferences.WaitUntilWritten();
            return (folder.Preferences.IsFailing, folder.DeviceKey);
        });
        var (isFailing, key) = await opening.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.False(isFailing);
        using var next = Open();
        Assert.Equal((8, key), (next.Preferences.Read()["level"], next.DeviceKey));
        // A draft is of no use, so it goes; anything else is kept aside.
        string[] aside = name.EndsWith(".tmp", StringComparison.Ordinal) ? []
            : [Path.GetFileNameWithoutExtension(name) + ".damaged-1" + Path.GetExtension(name)];
        // The number goes before the extension: log.txt becomes log.damaged-1.txt, and lock, which
        // has none, becomes lock.damaged-1.
        Assert.Equal(aside, Directory.GetFileSystemEntries(Folder, "*.damaged-*").Select(Path.GetFileName));
    }

    /// <summary>
    /// The last six rows name a thing for Damage to plant; the others are written as the file's
    /// text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": 9")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("\"level\"")]
    [InlineData("{ \"level\": null }")]
    [InlineData("{ \"level\": true }")]
    [InlineData("{ \"level\": [7] }")]
    [InlineData("{ \"level\": { \"float\": 1 } }")]
    [InlineData("{ \"level\": { \"float\": \"many\" } }")]
    [InlineData("{ \"level\": 7 } }")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("link to nowhere")]
    [InlineData("link to a folder")]
    [InlineData("link to a pipe")]
    public void A_save_lost_with_its_copy_is_told_with_the_folder_that_keeps_it_once(string damage)
    {
        Save(new() { ["level"] = 7 });
        // ToList matters: Select is lazy, and without it nothing would be damaged before the
        // folder is opened.
        var sockets = new[] { "preferences.json", "preferences.backup.json" }.Select(name => Damage(name, damage)).ToList();

        using (var folder = Open())
        {
            Assert.Empty(folder.Preferences.Read());
            Assert.Equal(Folder, folder.Preferences.LostSaveFolder);
            // Losing the save is not a failing save: the fresh start can write again.
            Assert.False(folder.Preferences.IsFailing);
        }
        sockets.ForEach(socket => socket?.Dispose());

        using var next = Open();
        // The loss was told in the run before and is not told twice.
        Assert.Null(next.Preferences.LostSaveFolder);
        // Counts entries and not files, since what was kept may be a directory: one for the save
        // and one for its backup.
        Assert.Equal(2, Directory.GetFileSystemEntries(Folder, "preferences*.damaged-1.json").Length);
    }

    [Fact]
    public void A_save_with_a_good_copy_or_none_at_all_is_no_loss_to_tell()
    {
        // A first start has no save and no backup, which must not pass for a lost one.
        using (var fresh = Open())
            Assert.Null(fresh.Preferences.LostSaveFolder);
        Save(new() { ["level"] = 7 });
        File.WriteAllText(Path.Combine(Folder, "preferences.json"), "half");

        using var folder = Open();
        Assert.Null(folder.Preferences.LostSaveFolder);
    }

    [Fact]
    public void A_save_that_the_game_may_not_read_is_left_as_it_is_and_nothing_is_saved_over_it()
    {
        Save(new() { ["level"] = 7 });
        var save = Path.Combine(Folder, "preferences.json");
        var before = File.ReadAllText(save);
        File.SetUnixFileMode(save, UnixFileMode.None);
        // The scratch directory is made for its owner alone. Mode 755 lets other users pass
        // through it, so that the save's own mode is what stops them.
        File.SetUnixFileMode(_scratch.FullName, (UnixFileMode)0b111_101_101);

        Lockout.AsStranger(() =>
        {
            using var folder = Open();
            Assert.Equal(SaveTrouble.CannotRead, folder.Preferences.Trouble);
            Assert.Null(folder.Preferences.LostSaveFolder);
            // This write must not reach the disk: the save may be good, and its content is unknown
            // to this copy.
            folder.Preferences.Write(new Dictionary<string, object> { ["level"] = 1 });
        });

        Assert.Equal(before, File.ReadAllText(save));
        // Unreadable is not the same as damaged, so nothing may be moved aside either.
        Assert.Empty(Directory.GetFileSystemEntries(Folder, "*damaged*"));
    }

    [Theory]
    [InlineData("preferences.backup.json.tmp")]
    [InlineData("preferences.json.tmp")]
    public void A_leftover_draft_folder_is_cleared_and_the_save_and_its_copy_move_on(string name)
    {
        Save(new() { ["level"] = 7 });
        // Creates the draft's name as a folder with another inside, which a plain delete or a
        // rename onto it cannot clear.
        Directory.CreateDirectory(Path.Combine(Folder, name, "inside"));

        using (var folder = Open())
        {
            folder.Preferences.Write(new Dictionary<string, object> { ["level"] = 8 });
            folder.Preferences.WaitUntilWritten();
            Assert.False(folder.Preferences.IsFailing);
        }

        Assert.Contains("\"level\": 8", Text("preferences.json"));
        // Both files are checked because each is written through a draft of its own, and either
        // draft may be the blocked one.
        Assert.Contains("\"level\": 8", Text("preferences.backup.json"));
    }

    [Theory]
    [InlineData("device-key.txt")]
    [InlineData("log.txt")]
    [InlineData("services.jsonl")]
    public void A_folder_in_the_place_of_another_file_is_kept_aside_with_no_word_of_lost_progress(string name)
    {
        using var test = new TestWorld();
        Save(new() { ["level"] = 7 });
        File.Delete(Path.Combine(Folder, name));
        Directory.CreateDirectory(Path.Combine(Folder, name, "inside"));

        var errors = test.ErrorsOf(() =>
        {
            using var folder = Open();
            Log.Info("A line for the log.");
            folder.Services.Append("{}");
        });

        // Nothing the player has done is lost here, so no line at error level may be logged.
        Assert.Empty(errors);
        // File.Exists is true for a file only, so a new file has taken the folder's place.
        Assert.True(File.Exists(Path.Combine(Folder, name)));
        Assert.True(Directory.Exists(Path.Combine(Folder, Path.GetFileNameWithoutExtension(name) + ".damaged-1" +
            Path.GetExtension(name), "inside")));
    }

    [Fact]
    public void A_damaged_save_in_a_read_only_folder_is_said_to_be_kept_aside_only_once_it_is()
    {
        Save(new() { ["level"] = 7 });
        File.WriteAllText(Path.Combine(Folder, "preferences.json"), "half a save");
        var lines = new List<string>();
        // A named function, so that the same handler can be taken off again; the event is static
        // and would otherwise keep it after this test.
        void Listen(LogLevel level, string line) => lines.Add(line);
        Log.Written += Listen;
        try
        {
            // Declared outside the lockout because the copy has to live on after the folder can be
            // written again.
            DataFolder folder;
            using (Lockout.ReadOnly(Folder))
            {
                folder = Open();
                folder.Preferences.Write(new Dictionary<string, object> { ["level"] = 8 });
                folder.Preferences.WaitUntilWritten();
                Assert.True(folder.Preferences.IsFailing);
                // The damaged file cannot be renamed in a read-only folder, so saying that it was
                // kept aside would be untrue at this point.
                Assert.DoesNotContain(lines, line => line.Contains("kept aside as preferences.damaged-1.json"));
            }
            using (folder)
                Assert.True(SpinWait.SpinUntil(() => !folder.Preferences.IsFailing, 30_000));
        }
        finally
        {
            Log.Written -= Listen;
        }

        Assert.Contains(lines, line => line.Contains("kept aside as preferences.damaged-1.json"));
        Assert.Equal("half a save", Text("preferences.damaged-1.json"));
    }

    [Fact]
    public void A_device_key_that_the_disk_refuses_is_kept_for_the_run_and_written_once_it_takes_it()
    {
        // The folder has to exist before it can be made read-only.
        Directory.CreateDirectory(Folder);
        DataFolder folder;
        using (Lockout.ReadOnly(Folder))
            folder = Open();
        string key;
        using (folder)
        {
            key = folder.DeviceKey;
            // Writing is allowed again, but nothing has been written since, so the key is still in
            // memory only.
            Assert.False(File.Exists(Path.Combine(Folder, "device-key.txt")));
            Log.Info("The disk takes writes again.");
            // The log line is the first write after the lockout and brings the key to the disk
            // with it; no wait comes between.
            Assert.Equal(key + "\n", Text("device-key.txt"));
        }

        using var next = Open();
        Assert.Equal(key, next.DeviceKey);
    }

    [Fact]
    public void A_copy_started_on_a_read_only_folder_takes_the_claim_before_it_writes_and_never_writes_with_another()
    {
        var first = OpenUnclaimed();

        using (var second = Open())
        {
            second.Preferences.Write(new Dictionary<string, object> { ["level"] = 9 });
            second.Preferences.WaitUntilWritten();
            // The first copy's waiting save is tried again in the background and finds the folder
            // held by the second.
            Assert.True(SpinWait.SpinUntil(() => first.Preferences.Trouble == SaveTrouble.HeldByAnother, 30_000));
        }
        // The second copy is closed and the lock is free, yet the first must stay shut out: it
        // never read level 9 and would overwrite it.
        first.Preferences.Write(new Dictionary<string, object> { ["level"] = 10 });
        first.Dispose();

        using var next = Open();
        Assert.Equal(9, next.Preferences.Read()["level"]);
    }

    [Fact]
    public void A_copy_that_claims_the_folder_late_writes_nothing_over_what_another_saved_meanwhile()
    {
        Save(new() { ["level"] = 7 });
        // Without a lock file, a copy that starts in a read-only folder cannot create one and so
        // has no claim.
        File.Delete(Path.Combine(Folder, "lock"));
        DataFolder late;
        using (Lockout.ReadOnly(Folder))
            late = Open();
        // A whole other copy runs and closes here, so the lock is free when the late one writes;
        // that alone must not let it through.
        Save(new() { ["level"] = 9 });

        late.Preferences.Write(new Dictionary<string, object> { ["level"] = 8 });
        late.Preferences.WaitUntilWritten();
        Assert.Equal(SaveTrouble.HeldByAnother, late.Preferences.Trouble);
        late.Dispose();

        using var next = Open();
        Assert.Equal(9, next.Preferences.Read()["level"]);
    }

    [Theory]
    [InlineData("the lock", true)]
    [InlineData("the folder", true)]
    [InlineData("the lock", false)]
    [InlineData("the save", false)]
    public void A_copy_whose_lock_or_save_is_no_longer_its_own_writes_nothing_more_and_says_so(string removed,
        bool isAnotherStarted)
    {
        using var test = new TestWorld();
        using var first = Open();
        first.Preferences.Write(new Dictionary<string, object> { ["coins"] = 10 });
        first.Preferences.WaitUntilWritten();
        // The copy's claim is spoiled in three ways: its lock file goes, the whole folder goes, or
        // the save changes under a lock still in place.
        switch (removed)
        {
            case "the lock":
                File.Delete(Path.Combine(Folder, "lock"));
                break;
            case "the folder":
                Directory.Delete(Folder, recursive: true);
                break;
            default:
                File.WriteAllText(Path.Combine(Folder, "preferences.json"), "{ \"coins\": 150 }\n");
                break;
        }
        // Another copy can start although the first is still open: the lock is on the deleted
        // file, and a new file of that name is a separate one.
        if (isAnotherStarted)
            Save(new() { ["coins"] = 150 });
        // Taken after the other copy has closed, so that later differences can come from the first
        // copy alone.
        var before = Snapshot();

        var errors = test.ErrorsOf(() =>
        {
            first.Preferences.Write(new Dictionary<string, object> { ["coins"] = 75 });
            first.Preferences.WaitUntilWritten();
            Log.Info("A line for the log.");
            first.Services.Append("{}");
        });

        Assert.Equal(SaveTrouble.HeldByAnother, first.Preferences.Trouble);
        Assert.True(first.Preferences.IsFailing);
        // The save, the log line and the journal line are all refused, but one error line tells
        // it.
        Assert.Contains(Folder, Assert.Single(errors));
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// The first word says why the late copy could not claim the folder when it started, the second
    /// which of its writes comes first afterwards.
    /// </summary>
    public static TheoryData<string, string> LateFirstWrites => new()
    {
        { "read-only", "log" }, { "read-only", "services" }, { "read-only", "save" },
        { "a file in its place", "log" }, { "a file in its place", "save" },
    };

    [Theory]
    [MemberData(nameof(LateFirstWrites))]
    public void A_copy_that_claims_the_folder_after_another_had_it_writes_nothing_of_what_waited(string fault,
        string firstWrite)
    {
        DataFolder late;
        if (fault == "read-only")
        {
            Directory.CreateDirectory(Folder);
            using (Lockout.ReadOnly(Folder))
                late = Open();
        }
        else
        {
            File.WriteAllText(Folder, "a file in the folder's way");
            late = Open();
            // The way is clear again, so the other copy can create the real folder under this
            // name.
            File.Delete(Folder);
        }
        Save(new() { ["level"] = 9 });
        string key;
        using (var other = Open())
        {
            key = other.DeviceKey;
            other.Services.Append("{\"from\": \"the other\"}");
        }
        // The other copies are closed by now, so the folder is free and holds a save, a key and a
        // journal that the late copy must not touch.
        var before = Snapshot();

        using (late)
        {
            // Whichever write comes first takes the claim: none of them, nor what waited for it, gets through.
            switch (firstWrite)
            {
                case "log":
                    Log.Info("A line of the late copy.");
                    break;
                case "services":
                    late.Services.Append("{\"from\": \"the late copy\"}");
                    break;
            }
            // For the row "save" no case above applies, so this is the first write to try for the
            // claim.
            late.Preferences.Write(new Dictionary<string, object> { ["level"] = 8 });
            late.Preferences.WaitUntilWritten();
            Log.Info("Another line of the late copy.");
            Assert.Equal(SaveTrouble.HeldByAnother, late.Preferences.Trouble);
        }

        // Compares whole files, so a late line in the log or journal would show as well as an
        // overwritten save or key.
        Assert.Equal(before, Snapshot());
        using var next = Open();
        Assert.Equal((9, key), (next.Preferences.Read()["level"], next.DeviceKey));
    }

    [Fact]
    public async Task A_late_claim_that_a_log_line_on_another_thread_takes_lets_no_save_in_first()
    {
        // Counts only the rounds in which the other copy got the folder; the tries are counted
        // apart, so that a machine that keeps losing the race ends in a clear failure.
        for (var (rounds, tries) = (0, 0); rounds < 20; tries++)
        {
            Assert.True(tries < 100, $"Only {rounds} rounds raced in {tries} tries.");
            var late = OpenUnclaimed();
            // The late copy tries its own save again a second on; on a busy machine that may come first, and it is then
            // rightly the copy that holds the folder, so that the round races nothing and is played again.
            var other = DataFolder.Open(Folder);
            if (other is null)
            {
                // Has to be closed before the next round, whose Save needs the lock.
                late.Dispose();
                continue;
            }
            // Closing the other copy writes level 9 and frees the lock, so that the late copy can
            // now try for it from two sides.
            using (other)
                other.Preferences.Write(new Dictionary<string, object> { ["level"] = 9 });
            rounds++;

            // Lets both threads go at the same moment: one logs a line, the other waits for the
            // save of level 8, and either may reach the claim first.
            using var start = new Barrier(2);
            var logging = Task.Run(() =>
            {
                start.SignalAndWait();
                Log.Info("A line of the late copy.");
            });
            start.SignalAndWait();
            late.Preferences.WaitUntilWritten();
            await logging;
            late.Dispose();

            using var next = Open();
            Assert.Equal(9, next.Preferences.Read()["level"]);
            // The log may not exist, which is as good as one without the late copy's line.
            Assert.DoesNotContain("late copy", File.Exists(Path.Combine(Folder, "log.txt")) ? Text("log.txt") : "");
        }
    }

    [Theory]
    [InlineData("log.txt")]
    [InlineData("services.jsonl")]
    [InlineData("log.txt.old")]
    [InlineData("device-key.txt")]
    [InlineData("lock")]
    public void A_hard_link_at_a_file_of_the_folder_is_kept_aside_and_nothing_is_written_through_it(string name)
    {
        Save(new() { ["level"] = 7 });
        // Only this row needs it: a log of 1 MiB has to be moved for the name log.txt.old to be
        // used at all.
        if (name == "log.txt.old")
            File.WriteAllText(Path.Combine(Folder, "log.txt"), new string('x', 1 << 20));
        var target = Path.Combine(_scratch.FullName, "target");
        File.WriteAllText(target, "outside");
        var planted = Path.Combine(Folder, name);
        File.Delete(planted);
        // Without -s, ln gives the same file a second name, so there is no link target by which to
        // tell it. Both names lie in the scratch directory, as a hard link cannot cross file
        // systems.
        using (var ln = Process.Start("ln", [target, planted]))
            ln.WaitForExit();

        var key = WriteToEveryFile();

        Assert.Equal("outside", File.ReadAllText(target));
        using var next = Open();
        Assert.Equal((8, key), (next.Preferences.Read()["level"], next.DeviceKey));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.backup.json")]
    [InlineData("device-key.txt")]
    public void A_file_far_larger_than_any_the_game_writes_is_damaged_and_kept_aside_unread(string name)
    {
        Save(new() { ["level"] = 7 });
        string key;
        using (var folder = Open())
            key = folder.DeviceKey;
        // Whole and well formed but for its size: read to its end, it would be taken as good.
        var giant = name == "device-key.txt" ? key : "{ \"level\": 3 }";
        var path = Path.Combine(Folder, name);
        // The padding is 4 MiB of spaces (4 << 20), which changes nothing in what the text means.
        File.WriteAllText(path, giant + new string(' ', 4 << 20));

        using (var folder = Open())
        {
            // Level 7 comes from whichever of the save and the backup was left alone; 3 would mean
            // that the giant one was read.
            Assert.Equal(7, folder.Preferences.Read()["level"]);
            // A new key is made only when the key's own file was the giant one; otherwise the key
            // stays.
            Assert.Equal(name == "device-key.txt", folder.DeviceKey != key);
            folder.Preferences.Write(new Dictionary<string, object> { ["level"] = 8 });
        }

        var aside = Path.GetFileNameWithoutExtension(name) + ".damaged-1" + Path.GetExtension(name);
        Assert.StartsWith(giant, Text(aside));
        // Less than 1 KiB (1 << 10): a small new file now has the name.
        Assert.True(new FileInfo(path).Length < 1 << 10);
    }

    [Theory]
    [InlineData(new byte[] { 0x7B, 0x22, 0x43, 0x4F, 0xC0, 0x49, 0x4E, 0x53, 0x22, 0x3A, 0x20, 0x35, 0x30, 0x30, 0x7D })]
    [InlineData(new byte[] { 0x7B, 0x22, 0x4C, 0x31, 0x22, 0x3A, 0x20, 0x22, 0xFF, 0xFE, 0x22, 0x7D })]
    [InlineData(new byte[] { 0x7B, 0x22, 0x4C, 0x31, 0x22, 0x3A, 0x20, 0x22, 0xED, 0xA0, 0x80, 0x22, 0x7D })]
    public void A_save_that_is_not_utf8_is_damaged_and_the_good_copy_takes_over(byte[] save)
    {
        Save(new() { ["coins"] = 77 });
        File.WriteAllBytes(Path.Combine(Folder, "preferences.json"), save);

        using (var folder = Open())
        {
            // The whole dictionary is compared, so a key or value read with replaced characters
            // would show as well.
            Assert.Equal(new Dictionary<string, object> { ["coins"] = 77 }, folder.Preferences.Read());
            folder.Preferences.Write(new Dictionary<string, object> { ["coins"] = 78 });
        }

        // Compared as bytes, because decoding both as text would replace what is not UTF-8 and
        // could hide a change.
        Assert.Equal(save, File.ReadAllBytes(Path.Combine(Folder, "preferences.damaged-1.json")));
        Assert.Contains("\"coins\": 78", Text("preferences.backup.json"));
    }

    [Theory]
    [InlineData("somewhere", null)]
    [InlineData("somewhere", "elsewhere")]
    [InlineData("./somewhere", "")]
    public void A_relative_home_is_ignored_like_a_relative_data_home_and_the_save_is_found_from_any_folder(string home,
        string? dataHome)
    {
        // The environment belongs to the whole process, so both values are kept here and put back
        // in the finally block.
        var (usualHome, usualDataHome) = (Environment.GetEnvironmentVariable("HOME"), Environment.GetEnvironmentVariable("XDG_DATA_HOME"));
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            Environment.SetEnvironmentVariable("HOME", null);
            // With neither variable set this is the fallback path, and a relative value must lead
            // to the same one.
            var withoutHome = DataFolder.DefaultPath("Game");
            Environment.SetEnvironmentVariable("HOME", home);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", dataHome);

            Assert.Equal(withoutHome, DataFolder.DefaultPath("Game"));
            Assert.True(Path.IsPathRooted(withoutHome));
            Assert.DoesNotContain("somewhere", withoutHome);
        }
        finally
        {
            Environment.SetEnvironmentVariable("HOME", usualHome);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", usualDataHome);
        }
    }

    /// <summary>
    /// Fails the test when Open gives null, that is when another copy holds the folder. The caller
    /// owns the folder and has to dispose it to free the lock.
    /// </summary>
    private DataFolder Open() => Assert.IsType<DataFolder>(DataFolder.Open(Folder));

    /// <summary>
    /// A copy started while the folder could not be written, with a save of level 7 and no lock: it has asked to save
    /// level 8 and could not, so it holds no claim yet.
    /// </summary>
    private DataFolder OpenUnclaimed()
    {
        Save(new() { ["level"] = 7 });
        // An existing lock file could still be opened in a read-only folder; a missing one cannot
        // be created there.
        File.Delete(Path.Combine(Folder, "lock"));
        using (Lockout.ReadOnly(Folder))
        {
            var folder = Open();
            folder.Preferences.Write(new Dictionary<string, object> { ["level"] = 8 });
            folder.Preferences.WaitUntilWritten();
            Assert.Equal(SaveTrouble.CannotWrite, folder.Preferences.Trouble);
            // Returning ends the lockout, so the caller gets a copy whose waiting level 8 may be
            // tried again at any time. The caller disposes it.
            return folder;
        }
    }

    /// <summary>Runs a copy that writes a line to the log and the journal and a level to the save. Gives its install's id.</summary>
    private string WriteToEveryFile()
    {
        using var folder = Open();
        Log.Info("A line for the log.");
        folder.Services.Append("{}");
        folder.Preferences.Write(new Dictionary<string, object> { ["level"] = 8 });
        folder.Preferences.WaitUntilWritten();
        // Asserted here so that a test which plants something also learns that it did not stop the
        // save.
        Assert.False(folder.Preferences.IsFailing);
        return folder.DeviceKey;
    }

    private string Text(string name) => File.ReadAllText(Path.Combine(Folder, name));

    /// <summary>Every file of the folder but the lock, which a running copy holds, with what it holds.</summary>
    private Dictionary<string, string> Snapshot() => Directory.GetFiles(Folder).Where(file => Path.GetFileName(file) != "lock")
        .ToDictionary(file => Path.GetFileName(file), File.ReadAllText);

    /// <summary>
    /// Leaves the save and its backup with the same values and the lock free: closing the folder
    /// finishes the write.
    /// </summary>
    private void Save(Dictionary<string, object> values)
    {
        using var folder = Open();
        folder.Preferences.Write(values);
    }

    /// <summary>Puts something that is no file of the game's under the name. A socket lasts while it is open.</summary>
    private IDisposable? Damage(string name, string damage)
    {
        var path = Path.Combine(Folder, name);
        // The name has to be free, since links, pipes, sockets and directories cannot be created
        // over a file.
        File.Delete(path);
        switch (damage)
        {
            case "folder":
                Directory.CreateDirectory(path);
                return null;
            case "pipe" or "socket":
                return Plant(path, damage);
            case "link to nowhere":
                File.CreateSymbolicLink(path, Path.Combine(_scratch.FullName, "nowhere"));
                return null;
            case "link to a folder":
                File.CreateSymbolicLink(path, _scratch.FullName);
                return null;
            case "link to a pipe":
                // Lies outside the data folder and carries the file's name, so that damaging both
                // the save and the backup makes two different pipes.
                var pipe = Path.Combine(_scratch.FullName, name + ".pipe");
                Plant(pipe, "pipe");
                File.CreateSymbolicLink(path, pipe);
                return null;
            // Any other word is no kind of thing but the text to write into the file.
            default:
                File.WriteAllText(path, damage);
                return null;
        }
    }

    /// <summary>
    /// Gives the socket for the caller to dispose, or null for a pipe, which needs nobody to hold
    /// it. The path has to be free.
    /// </summary>
    private static IDisposable? Plant(string path, string kind)
    {
        if (kind == "pipe")
        {
            // Waited for, so that the pipe exists when the method returns.
            using var mkfifo = Process.Start("mkfifo", [path]);
            mkfifo.WaitForExit();
            return null;
        }
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Binding is what creates the socket's entry in the folder; no one needs to listen on it.
        socket.Bind(new UnixDomainSocketEndPoint(path));
        return socket;
    }
}
