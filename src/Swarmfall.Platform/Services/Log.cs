namespace Swarmfall.Platform;

/// <summary>The run's log. Nothing in it is meant for the player.</summary>
public static class Log
{
    /// <summary>Whether debug lines are kept. Ask before building one on the frame path.</summary>
    public static bool IsDebugOn => App.Current.Host.LogsDebug;

    public static void Debug(string line)
    {
        if (IsDebugOn)
            App.Current.Host.Log(LogLevel.Debug, line);
    }

    public static void Error(string line) => App.Current.Host.Log(LogLevel.Error, line);

    /// <summary>Runs a handler, so that an exception ends it and nothing else.</summary>
    /// <param name="source">The object to name in the log.</param>
    internal static void Guard<T>(object source, T argument, Action<T> handler)
    {
        try
        {
            handler(argument);
        }
        catch (Exception exception)
        {
            Fault(source, exception);
        }
    }

    internal static void Guard(object source, Action? handler) => Guard(source, handler, static call => call?.Invoke());

    internal static void Fault(object source, Exception exception)
    {
        var message = $"A handler of \"{source}\" failed in frame {Time.FrameCount}";
        App.Current.LastFault = new InvalidOperationException(message, exception);
        Error($"{message}: {exception}");
    }
}
