namespace Brevant;

/// <summary>A line for each type of chip that is equipped, with what those chips add up to.</summary>
public sealed class StatsRecap : BVBehaviour
{
    public required Template<UiText> pTDesc;
    public required SceneObject content;

    public void FillContent()
    {
        ClearContent();
        foreach (var type in ChipManager.WorkingTypes)
        {
            if (ChipManager.GetEquippedStats(type).ToList() is not [_, ..] stats)
                continue;
            var line = pTDesc.Instantiate(content);
            (line.Icon, line.Text) = (ChipManager.GetChipIcon(type), ChipDisplay.Describe(type, stats.Sum()));
        }
    }

    public void ClearContent() => content.DestroyChildrenNow();

    protected override void OnFirstFrame()
    {
        FillContent();
        BVMANAGER.i18nManager.onChange.Listen(this, FillContent);
    }
}
