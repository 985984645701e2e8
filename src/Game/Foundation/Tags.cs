namespace Brevant;

public static class Tags
{
    /// <summary>The renderer that shows the hero's expressions.</summary>
    public const string PlayerEyes = "PlayerEyes";

    /// <summary>A renderer that does not blink when its robot is hit.</summary>
    public const string IgnoreRenderer = "IgnoreRenderer";
}
