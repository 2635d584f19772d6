/*
 * Accepts analytics events, such as the move type choice from the settings menu, and drops them in
 * empty methods.
 */
namespace Swarmfall.Game;

/// <summary>The analytics facade. It sends nothing.</summary>
public static class FireBaseLogEvent
{
    public static void LogEventNoParameter(string eventName) { }

    public static void LogEventFloatParameter(string eventName, string parameterName, float floatValue) { }

    public static void LogEventStringParameter(string eventName, string parameterName, string stringValue) { }
}
