namespace Brevant;

/// <summary>Statics that point at objects heal themselves, since a destroyed object counts as absent. Plain values need this.</summary>
public static class Statics
{
    public static void Reset()
    {
        LittleRobot.weaponId = 0;
        ManagerQualitySetting.goodShaderLvl = false;
    }
}
