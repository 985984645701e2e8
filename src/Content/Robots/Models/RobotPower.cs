namespace Brevant.Content;

/// <summary>
/// Turns a robot into a wreck. It swaps meshes and leaves materials alone, for those belong to the blink of a hit.
/// </summary>
public sealed class RobotPower : Component
{
    internal List<(MeshRenderer Renderer, RobotPart Part)> Parts { get; } = [];
    internal List<SceneObject> Lights { get; } = [];

    /// <summary>Builds a later livery's meshes while the map loads, and not in the middle of a fight.</summary>
    internal void Prepare(Livery livery)
    {
        foreach (var (_, part) in Parts)
            part.In(livery);
    }

    public void Darken()
    {
        foreach (var (renderer, part) in Parts)
            renderer.SetMesh(part.In(Livery.Wreck));
        foreach (var light in Lights)
            light.IsActive = false;
    }
}
