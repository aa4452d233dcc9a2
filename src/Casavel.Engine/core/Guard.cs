namespace Casavel.Engine;

/// <summary>Calls into the game so that an exception is logged and ends only that call.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action != null)
            Run(static call => call(), action);
    }

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
