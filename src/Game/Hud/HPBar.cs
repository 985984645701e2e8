namespace Brevant;

/// <summary>The bar above a robot, with a notch for every whole hit point.</summary>
public sealed class HPBar : BVBehaviour
{
    public required UiImage fillImage;
    public required Template pfSeparator;

    /// <summary>Its layout places the separators.</summary>
    public required SceneObject separatorParent;

    public required LookAtConstraint lookAt;
    public required Color playerColor;
    public required Color allyColor;
    public required Color enemyColor;

    private float _totalHP;

    public float TotalHP => _totalHP;

    public void Init(float totalHP)
    {
        _totalHP = totalHP;
        separatorParent.DestroyChildrenNow();
        for (var notch = 1; notch < totalHP; notch++)
            pfSeparator.Instantiate(separatorParent);
        fillImage.FillAmount = 1;
    }

    public void UpdateBar(float newHP) => fillImage.TweenFill(newHP / _totalHP, 0.2f).Eased(Ease.OutQuad);

    /// <summary>For damage that comes in every frame, which is smooth as it is.</summary>
    public void SnapBar(float newHP)
    {
        World.Tweens.Stop(fillImage);
        fillImage.FillAmount = newHP / _totalHP;
    }

    public void SetPlayerColor() => SetColor(playerColor);

    public void SetAllyColor() => SetColor(allyColor);

    public void SetEnemyColor() => SetColor(enemyColor);

    public void SetColor(Color color) => fillImage.Color = color;

    protected override void OnFirstFrame() => lookAt.AddSource(CAM.bvCamera.Object, weight: 1);
}
