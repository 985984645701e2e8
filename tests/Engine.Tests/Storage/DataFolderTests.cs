using System.Globalization;

namespace Brevant.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory();

    private string Folder => Path.Combine(_scratch.FullName, "data");

    public void Dispose() => _scratch.Delete(recursive: true);

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Every_value_comes_back_as_the_kind_it_was_whatever_the_culture(string culture)
    {
        object[] values =
        [
            3, int.MinValue, 3f, -0.1f, 1e20f, float.Epsilon, float.NaN, float.PositiveInfinity, float.NegativeInfinity,
            "3", "NaN", "", "{\"näme\":\n\"İ\"}",
        ];
        var saved = values.Index().ToDictionary(pair => $"key {pair.Index}", pair => pair.Item);
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Save(saved);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        using var folder = Open();
        Assert.Equal(values.Select(value => (value.GetType(), value)),
            saved.Keys.Select(key => folder.Preferences.Read()[key]).Select(value => (value.GetType(), value)));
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
        File.WriteAllText(Path.Combine(Folder, "preferences.json"), damage);

        using var folder = Open();

        Assert.Equal(7, folder.Preferences.Read()["level"]);
        Assert.Equal(damage, Text("preferences.damaged-1.json"));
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
            using var folder = Open();
            Assert.Empty(folder.Preferences.Read());
        }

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
        Assert.Contains("\"level\": 8", Text("preferences.backup.json"));
        var aside = Path.GetFileNameWithoutExtension(name) + ".damaged-1.json";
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
        File.Delete(copy);
        if (isCopyAFolder)
            Directory.CreateDirectory(copy);
        else
            File.WriteAllText(copy, "half a copy");

        using (var folder = Open())
            Assert.Empty(folder.Preferences.Read());

        Assert.Equal("half a save", Text("preferences.damaged-1.json"));
        var copyAside = Path.Combine(Folder, "preferences.backup.damaged-1.json");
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

        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder));

        Assert.Contains(Path.Combine(Folder, "lock"), refusal.Message);
        Assert.Contains("\"level\": 7", Text("preferences.json"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_saved_to_as_soon_as_it_can_be()
    {
        using var test = new TestWorld();
        File.WriteAllText(Folder, "a file in the folder's way");

        var errors = test.ErrorsOf(() =>
        {
            using var folder = Open();
            folder.Services.Append("{}");
            folder.Preferences.Write(new Dictionary<string, object> { ["level"] = 7 });
            folder.Preferences.WaitUntilWritten();
            Assert.True(folder.Preferences.IsFailing);

            File.Delete(Folder);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(Folder, "preferences.json")), 30_000));
            Assert.True(SpinWait.SpinUntil(() => !folder.Preferences.IsFailing, 30_000));
        });

        Assert.Contains(Folder, Assert.Single(errors));
        Assert.Contains("\"level\": 7", Text("preferences.json"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save_whole()
    {
        Save(new() { ["level"] = 7 });
        Directory.CreateDirectory(Path.Combine(Folder, "preferences.json.tmp"));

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
            Assert.Null(DataFolder.Open(Folder));
        }

        using var next = Open();
        using var otherInstall = DataFolder.Open(Path.Combine(_scratch.FullName, "other"))!;
        Assert.Equal(key, next.DeviceKey);
        Assert.NotEqual(key, otherInstall.DeviceKey);
    }

    [Fact]
    public void Line_files_stay_bounded_and_keep_the_newest_lines_whole()
    {
        using var folder = Open();
        var filler = new string('x', 10_000);

        for (var line = 0; line < 500; line++)
        {
            Log.Info($"{line} {filler}");
            folder.Services.Append($"{line} {filler}");
        }

        Assert.InRange(new DirectoryInfo(Folder).GetFiles().Sum(file => file.Length), 2 << 20, 4 << 20);
        Assert.EndsWith($"[Info] 499 {filler}\n", Text("log.txt"));
        Assert.EndsWith($"\n499 {filler}\n", Text("services.jsonl"));
    }

    private DataFolder Open() => Assert.IsType<DataFolder>(DataFolder.Open(Folder));

    private string Text(string name) => File.ReadAllText(Path.Combine(Folder, name));

    private void Save(Dictionary<string, object> values)
    {
        using var folder = Open();
        folder.Preferences.Write(values);
    }
}
