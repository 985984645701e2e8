/*
 * Finds the equipped skin's material in the two authored lists, and shows a reward rising over an
 * object. Both visual setters go through RaiseOver, which starts the motion and hands back the
 * component for its Init. Tweens then move the visual and destroy it, so callers need not clean
 * up.
 */
namespace Brevant;

/// <summary>The authored lists that several screens share.</summary>
public sealed class ResourcesManager : BVBehaviour
{
    private const float RiseSeconds = 2;
    private const float HalfTurnSeconds = 0.25f;
    private const int HalfTurns = 6;

    public required Template<ChipVisual> pChip;
    public required Template<BodyVisual> pBody;

    private readonly bool _isForceMap;

    [BvBoolShow(nameof(_isForceMap), true)]
    private readonly int _forceMapNum;

    public bool IsForceMap { get => _isForceMap; init => _isForceMap = value; }
    public int ForceMapNum { get => _forceMapNum; init => _forceMapNum = value; }
    public required IReadOnlyList<SkinInfo> ColorSkinInfos { get; init; }
    public required IReadOnlyList<SkinInfo> SuperSkinInfos { get; init; }

    /// <summary>Null until a skin has been chosen: the robot then keeps its own look.</summary>
    public Material? GetCurrentSkin()
    {
        var id = DATAMANAGER.GetEquippedSkinId();
        // The colour list is searched first, so it wins if both lists hold the id; an id in
        // neither gives null.
        return ColorSkinInfos.Concat(SuperSkinInfos).Where(skin => skin.Id == id).Select(skin => skin.SkinMat).FirstOrDefault();
    }

    public void SetChipVisual(SceneObject t, ChipManager.Chip c) => RaiseOver(t, pChip).Init(c.chipType, c.tier);

    public void SetBodyVisual(SceneObject t, ChipManager.Body b) => RaiseOver(t, pBody).Init(b);

    private T RaiseOver<T>(SceneObject t, Template<T> template) where T : Component
    {
        var visual = template.Instantiate(t.Position + Vector3.Down, Rotation, GAME.map.Object);
        var (reward, facing) = (visual.Object, Rotation);
        reward.TweenPosition(t.Position + Vector3.Up * 2, RiseSeconds).Then(reward.Destroy);
        // Six half turns of 0.25 seconds end after 1.5 of the rise's 2 seconds, at 1080 degrees:
        // three full turns, back at the starting facing.
        World.Tweens.Progress(reward, HalfTurns * HalfTurnSeconds, Spin).Eased(Ease.Linear);
        return visual;

        void Spin(float way) => reward.Rotation = Quaternion.Around(Vector3.Up, 180 * HalfTurns * way) * facing;
    }
}
