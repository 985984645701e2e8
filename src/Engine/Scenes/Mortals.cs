using System.Diagnostics.CodeAnalysis;

namespace Brevant.Engine;

public static class Mortals
{
    /// <summary>False for null and for destroyed things.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed, so that <c>?.</c> and <c>??</c> tell the truth.</summary>
    public static T? IfExists<T>(this T? thing) where T : class, IMortal => thing.Exists() ? thing : null;
}
