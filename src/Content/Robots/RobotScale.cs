namespace Brevant.Content;

public static class RobotScale
{
    /// <summary>
    /// Every robot's origin is this high above its feet, whatever its size, so that any robot can be put in another's
    /// place and the hero's flip turns about its middle.
    /// </summary>
    public const float OriginHeight = 0.9f;
}
