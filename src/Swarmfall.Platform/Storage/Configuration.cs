namespace Swarmfall.Platform;

/// <summary>The optional configuration file: addresses and identifiers as strings, and the "debug" switch.</summary>
public sealed class Configuration
{
    private const string DebugSwitch = "debug";

    private readonly Dictionary<string, object> values = [];

    /// <summary>Reads the file. A bad one is reported, and then counts as empty, like a missing one.</summary>
    public Configuration(string path, Action<string> logError)
    {
        try
        {
            if (File.Exists(path))
                values = FlatJson.Read(File.ReadAllBytes(path), Objection);
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            logError($"{path}: {error.Message} (the defaults are used)");
        }
    }

    public bool Debug => values.GetValueOrDefault(DebugSwitch) is true;

    public string Setting(string name) => values.GetValueOrDefault(name) as string ?? "";

    private static string? Objection(string name, object? value) => name == DebugSwitch
        ? value is bool ? null : "must be true or false"
        : value is string ? null : "must be a string";
}
