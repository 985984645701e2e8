/*
 * Next leads to the home screen and starts no level itself.
 */
namespace Brevant;

public sealed class MenuWin : AMenu
{
    public required UiButton bNext;

    protected override void OnFirstFrame() => bNext.Clicked.Listen(this, ReturnHome);
}
