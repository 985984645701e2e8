namespace Brevant.Content;

/// <summary>Keeps a label over the world below the row of the level and the coins, in a window of any size.</summary>
internal sealed class BelowTopRow(UiCanvas label) : BVBehaviour
{
    protected override void AfterFrame() => label.ClearOfTop = ScreenParts.BelowTopRow * GAME.menuGame.Get<UiCanvas>().Scale;
}
