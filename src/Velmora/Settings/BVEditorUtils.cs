namespace Brevant.Velmora;

public static class BVEditorUtils
{
    /// <summary>A place where a game's own debug tools can leave values for each other.</summary>
    public static readonly Dictionary<string, string> debugWindowCustomDatas = [];
}
