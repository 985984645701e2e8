namespace Brevant;

/// <param name="Id">What the equipped skin is saved as.</param>
/// <param name="IsFree">Whether it starts unlocked.</param>
public readonly record struct SkinInfo(string Id, Sprite SkinIcone, Material SkinMat, bool IsFree);
