namespace Brevant;

/// <summary>The authored lists that several screens share.</summary>
public sealed class ResourcesManager : BVBehaviour
{
    public bool IsForceMap { get; init; }
    public int ForceMapNum { get; init; }
    public required IReadOnlyList<SkinInfo> ColorSkinInfos { get; init; }
    public required IReadOnlyList<SkinInfo> SuperSkinInfos { get; init; }

    /// <summary>Null until a skin has been chosen: the robot then keeps its own look.</summary>
    public Material? GetCurrentSkin()
    {
        var id = DATAMANAGER.GetEquippedSkinId();
        return ColorSkinInfos.Concat(SuperSkinInfos).Where(skin => skin.Id == id).Select(skin => skin.SkinMat).FirstOrDefault();
    }
}
