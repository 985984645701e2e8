using Brevant.Velmora;

namespace Brevant.Playtest;

internal static class Saves
{
    private static readonly int[] Purses = [0, 59, 300, 5000, int.MaxValue - 20];

    /// <summary>A player anywhere in the campaign or past its end, with any purse and any weapons.</summary>
    public static MemoryStorage Any(RandomSource random)
    {
        var save = TestGame.SaveAtLevel(random.Range(1, Campaign.Maps.Count + 3));
        save.Values[CoinModule.COINS] = random.Pick(Purses);
        foreach (var line in Arsenal.Lines)
            save.Values[ADataManager.GetKey(line.Tree.weaponName)] = random.Range(0, line.Levels.Count);
        return save;
    }

    /// <summary>What the next launch would find on the disk.</summary>
    public static MemoryStorage Reread(MemoryStorage save)
    {
        var text = PreferenceJson.Format(save.Values);
        var reread = new MemoryStorage();
        reread.Write(PreferenceJson.Parse(text) ?? throw new GameFault($"The save cannot be read:\n{text}"));
        return reread;
    }
}
