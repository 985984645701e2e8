/*
 * Retry leads to the home screen, not straight into a new run.
 */
namespace Brevant;

public sealed class MenuLose : AMenu
{
    public required UiButton bRetry;

    protected override void OnFirstFrame() => bRetry.Clicked.Listen(this, ReturnHome);
}
