namespace Brevant.Playtest;

/// <summary>The game is in a state that no player should ever meet.</summary>
public sealed class GameFault(string message) : Exception(message)
{
    public static void Unless(bool isWell, string otherwise)
    {
        if (!isWell)
            throw new GameFault(otherwise);
    }
}
