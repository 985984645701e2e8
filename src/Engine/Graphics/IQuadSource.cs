namespace Brevant.Engine;

/// <summary>Something flat to draw. Only a host that draws asks it, so it must change nothing that the game sees.</summary>
public interface IQuadSource
{
    /// <param name="camera">Null while no camera is running.</param>
    void AddQuads(QuadLayers layers, Camera? camera);
}
