namespace Brevant;

public static class BvArrayExtensions
{
    /// <summary>Shuffles in place. No seed governs it, so nothing that decides a run may use it.</summary>
    public static T[] RandomSelf<T>(this T[] that)
    {
        var chance = new Random();
        for (var left = that.Length; left > 1; left--)
        {
            var drawn = chance.Next(left);
            (that[left - 1], that[drawn]) = (that[drawn], that[left - 1]);
        }
        return that;
    }

    /// <summary>A copy, shuffled by <see cref="RandomSelf"/>.</summary>
    public static T[] Random<T>(this T[] that) => RandomSelf<T>([.. that]);

    /// <summary>A copy without that element.</summary>
    public static T[] RemoveAt<T>(this T[] that, int index) => [.. that[..index], .. that[(index + 1)..]];

    /// <summary>A copy without the disabled components.</summary>
    public static T[] RemoveDisable<T>(this T[] that) where T : Component => Array.FindAll(that, static one => one.IsEnabled);
}
