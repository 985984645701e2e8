namespace Brevant;

/// <summary>The game's usual ways to play a sound effect.</summary>
public static class Sfx
{
    public static void Play(string name, float volume = 1) => BVManager.instance.soundManager.PlayEffect(name, volume);

    /// <summary>At a slightly different pitch each time, so that repeats do not drone.</summary>
    public static void PlayVaried(string name, float volume = 1) =>
        BVManager.instance.soundManager.PlayEffect(name, volume, World.Current.Random.Range(0.8f, 1.2f));

    /// <summary>One of several takes, as <see cref="PlayVaried(string, float)"/>.</summary>
    public static void PlayVaried(string[] takes, float volume = 1) => PlayVaried(World.Current.Random.Pick(takes), volume);

    /// <summary>The names of a numbered family of effects: "Punch1" to "Punch3".</summary>
    public static string[] Takes(string family, int count) => [.. Enumerable.Range(1, count).Select(number => family + number)];
}
