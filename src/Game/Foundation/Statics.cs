namespace Brevant;

/// <summary>
/// Forgets the plain values that an earlier run in this process left in statics.
/// Those that point at objects need no reset, since a destroyed object counts as absent.
/// </summary>
public static class Statics
{
    public static void Reset()
    {
        LittleRobot.weaponId = 0;
        ManagerQualitySetting.goodShaderLvl = false;
    }
}
