namespace Brevant.Content;

/// <summary>Shows one page at a time, round and round.</summary>
internal sealed class TipPages(IReadOnlyList<SceneObject> pages)
{
    private int _shown;

    public void Turn()
    {
        pages[_shown].IsActive = false;
        _shown = (_shown + 1) % pages.Count;
        pages[_shown].IsActive = true;
    }
}
