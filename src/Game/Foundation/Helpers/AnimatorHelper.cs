/*
 * Resets the triggers an animator lists in TriggerNames, one by one.
 */
namespace Brevant;

public static class AnimatorHelper
{
    public static void ResetAllTriggers(Animator animator)
    {
        foreach (var trigger in animator.TriggerNames)
            animator.ResetTrigger(trigger);
    }
}
