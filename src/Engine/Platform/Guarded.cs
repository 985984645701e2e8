namespace Brevant.Engine;

/// <summary>Runs a callback so that its exception is logged and the frame goes on.</summary>
internal static class Guarded
{
    public static void Run(Action callback) => Run(callback, static call => call());

    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
