namespace Brevant.Engine;

/// <summary>Something that can be destroyed while others still hold a reference to it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}
