namespace Brevant.Playtest;

/// <summary>A stretch of the bot's campaign. The same seed gives the same run, so its frames name it.</summary>
internal sealed record Fight(int Level, int LastFrame, int Bustle)
{
    /// <summary>Ten seconds.</summary>
    public const int Frames = 600;

    public int FirstFrame => LastFrame - Frames + 1;
}
