namespace Brevant.Engine;

/// <summary>
/// Texts that are drawn at one size: the smallest at which each of them fits, so that the names on a row of cards match.
/// Only texts that are shown and say something have a say.
/// </summary>
public sealed class TextSizeGroup
{
    private readonly List<UiText> _members = [];

    public IReadOnlyList<UiText> Members => _members;

    internal void Add(UiText text) => _members.Add(text);

    internal void Remove(UiText text) => _members.Remove(text);

    /// <summary>Lets go of the texts that have been destroyed, as the cards of an offer are at each showing.</summary>
    internal void Prune() => _members.RemoveAll(static text => !text.Exists());

    internal float SizeFor(UiText text)
    {
        var size = text.OwnFittedSize;
        foreach (var member in _members)
        {
            if (member != text && member.Text != "" && member.Object.IsLive)
                size = MathF.Min(size, member.OwnFittedSize);
        }
        return size;
    }
}
