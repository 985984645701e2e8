/*
 * Covers what is stored between launches and what is loaded from resources, then the milestones
 * built on the stored counters. The first tests use a plain TestWorld, where the static
 * ADataManager and AResourcesManager work on the current world. The later ones boot the SDK and
 * hand one world's storage to the next by Quit, which stands for a restart.
 */
namespace Brevant.Velmora.Tests;

public class SavedDataTests
{
    /// <summary>
    /// The members are fields, so the expected JSON also shows that fields are written, null ones
    /// included.
    /// </summary>
    private sealed class Card
    {
        public DayOfWeek day;
        public string? name;
    }

    [Fact]
    public void Values_are_stored_under_versioned_keys_as_numbers_or_compact_json()
    {
        using var app = new TestWorld();

        ADataManager.SetBool("FLAG", true);
        ADataManager.SetArray("SLOTS", [2, 0, 1]);
        ADataManager.SetObject("CARD", new Card { day = DayOfWeek.Tuesday, name = null });
        // Without forceDeletion the call removes nothing, and the three values are still there to
        // compare.
        ADataManager.DeleteAll(forceDeletion: false);
        ADataManager.ForceSave();

        Assert.Equal(new() { ["FLAG1"] = 1, ["SLOTS1"] = "[2,0,1]", ["CARD1"] = """{"day":2,"name":null}""" },
            app.Storage.Values);
        Assert.Equal(DayOfWeek.Tuesday, ADataManager.GetObject<Card>("CARD")!.day);
        // The version is added to whatever key is given, so "FLAG1" is looked up as "FLAG11".
        Assert.False(ADataManager.HasKey("FLAG1"));
    }

    [Fact]
    public void An_absent_key_reads_its_default_and_only_one_is_true()
    {
        using var app = new TestWorld();
        ADataManager.SetInt("TWO", 2);

        // The key exists with 2, so the default of true is not used, and a number other than 1
        // reads as false.
        Assert.False(ADataManager.GetBool("TWO", true));
        Assert.True(ADataManager.GetBool("ABSENT", true));
        Assert.Equal([7], ADataManager.GetArray<int>("ABSENT", "[7]"));
        // Reading with a default does not store that default.
        Assert.False(ADataManager.HasKey("ABSENT"));
    }

    [Fact]
    public void Resources_load_by_folder_by_number_and_as_json()
    {
        using var app = new TestWorld();
        foreach (var (path, text) in new[] { ("T/a1", "old"), ("T/Deep/a1", "new"), ("T/a2", "[5]"), ("T/a4", "past the gap") })
            app.World.Assets.Add(path, () => text);

        // The dictionary is keyed by the last part of the path, so T/a1 and T/Deep/a1 share "a1"
        // and the deeper one is kept.
        Assert.Equal("new", AResourcesManager.LoadDictionary<string>("T")["a1"]);
        // Numbering starts at 1 and stops at the first gap: T/a3 is missing, so T/a4 is not
        // reached.
        Assert.Equal(["old", "[5]"], AResourcesManager.LoadIterator<string>("T/a", 1));
        Assert.Equal([5], AResourcesManager.LoadJson<int[]>("T/a2")!);
        Assert.Null(AResourcesManager.LoadJson<int[]>("T/a3"));
        Assert.Equal("[JSON]: T/a3 not found !", app.LogLines[^1].Text);
    }

    [Fact]
    public void A_level_milestone_needs_a_win_and_is_sent_once_across_restarts()
    {
        using var first = new BareSdkWorld().Started();
        // The lost level 5 sends nothing, level 4 is no milestone, and level 3 is sent on its
        // first win alone. After the restart level 3 stays silent, and level 5, not yet won, is
        // sent.
        Play(first, (5, false), (4, true), (3, true), (3, true));
        using var second = new BareSdkWorld(storage: first.Quit()).Started();
        Play(second, (3, true), (5, true));

        Assert.Equal(["3_level_reached"], first.EventsSentTo(Vendors.Attribution));
        Assert.Equal(["5_level_reached"], second.EventsSentTo(Vendors.Attribution));
        Assert.Equal(["bv_level_finished", "bv_5_level_reached", "bv_level_finished"], second.EventsSentTo(Vendors.Analytics));
    }

    [Fact]
    public void Ad_counters_send_their_milestones()
    {
        using var app = new BareSdkWorld().Started();

        // Eleven of each passes the last milestone expected here, the tenth interstitial, and
        // shows that the eleventh sends nothing.
        for (var ad = 0; ad < 11; ad++)
        {
            app.Sdk.dataManager.IncrementRewardedsNb();
            app.Sdk.dataManager.IncrementInterstitialsNb();
        }

        Assert.Equal(["2_rewardeds_watched", "5_rewardeds_watched", "7_rewardeds_watched", "10_interstitials_watched"],
            app.EventsSentTo(Vendors.Attribution));
    }

    [Fact]
    public void The_time_of_the_first_run_is_kept()
    {
        using var first = new BareSdkWorld();
        using var second = new BareSdkWorld(storage: first.Quit(), platform: new() { UtcNow = first.Platform.UtcNow.AddHours(1) });

        // One hour is 3600 seconds. Had the second launch written its own time, the difference
        // would be 0.
        Assert.Equal(3600, second.Sdk.dataManager.GetDiffTimestamp());
    }

    private static void Play(BareSdkWorld app, params (int Level, bool Win)[] games)
    {
        foreach (var (level, win) in games)
        {
            app.Sdk.OnGameStarted(level);
            app.Sdk.OnGameFinished(win);
        }
    }
}
