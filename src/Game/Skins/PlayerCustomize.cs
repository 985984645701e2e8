/*
 * Applies the current skin's material to the listed renderers on the first frame, and again
 * whenever SetSkin is called.
 */
namespace Brevant;

/// <summary>Puts the equipped skin on a robot's shell.</summary>
public sealed class PlayerCustomize(IReadOnlyList<MeshRenderer> skinList) : BVBehaviour
{
    private readonly IReadOnlyList<MeshRenderer> _skinList = skinList;

    public void SetSkin()
    {
        // Without a current skin, the renderers keep their materials.
        if (RESOURCESMANAGER.GetCurrentSkin() is not { } skin)
            return;
        foreach (var renderer in _skinList)
            renderer.SetMaterial(skin);
    }

    protected override void OnFirstFrame() => SetSkin();
}
