namespace Brevant.Content;

/// <summary>A straight piece of a deck's rim, in the deck's own level frame. Seen from outside it runs to the right.</summary>
/// <param name="IsOpen">Another deck joins on here.</param>
internal readonly record struct Stretch(Vector3 From, Vector3 To, bool IsOpen)
{
    public float Length => Vector3.Distance(From, To);

    public Edge Middle => new((From + To) / 2, Vector3.Cross(Vector3.Up, To - From).Normalized);
}
