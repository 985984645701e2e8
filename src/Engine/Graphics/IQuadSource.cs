namespace Brevant.Engine;

/// <summary>Something flat to draw. It is asked only when there is a window, so it must change nothing that the game can see.</summary>
public interface IQuadSource
{
    /// <param name="camera">Null while no camera is running.</param>
    void AddQuads(QuadLayers layers, Camera? camera);
}
