/*
 * Lets a pickup be collected without its concrete type being known.
 */
namespace Brevant;

public interface ICollectible
{
    void Collect();
}
