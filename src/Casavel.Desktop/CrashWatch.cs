namespace Casavel.Desktop;

/// <summary>
/// Sees to it that no exception passes in silence. The game goes on after one that the engine caught, unless its content is at
/// fault: a scene that is half there would only leave the player waiting.
/// </summary>
internal sealed class CrashWatch
{
    private readonly string _details;

    public CrashWatch(Runtime runtime)
    {
        _details = $"The details are in {runtime.Log.Path}";
        runtime.Log.Caught += Judge;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            Stop((Exception)crash.ExceptionObject);
            Messenger.Farewell(ReasonToStop!);
        };
    }

    public string? ReasonToStop { get; private set; }

    public void Stop(Exception exception)
    {
        ReasonToStop ??= exception.GetBaseException() is ContentException content
            ? $"{Installation.Complaint(content.Message)} {_details}"
            : $"Casavel has stopped: {exception.Message} {_details}";
        Log.Write(LogLevel.Exception, exception);
        App.Quit();
    }

    private void Judge(Exception exception)
    {
        const string advice = "If the game is stuck, start it again. The details are in game.log.";
        var cause = exception.GetBaseException();
        if (cause is ContentException)
            Stop(exception);
        else
            Alerts.Raise("Something has gone wrong", advice, $"{cause.Message} {_details}");
    }
}
