namespace Swarmfall.Platform;

/// <summary>The integers and strings that are kept between runs. All that changes in a frame is saved together.</summary>
public static class Settings
{
    private static readonly PerRun<Dictionary<string, object>> Values = new(() => new(App.Current.Host.Storage.Load()));
    private static readonly PerRun<bool> Changed = new();

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    public static int GetInt(string key, int absent = 0) => Values.Value.GetValueOrDefault(key) as int? ?? absent;

    public static string GetString(string key, string absent = "") =>
        Values.Value.GetValueOrDefault(key) as string ?? absent;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => Changed.Value |= Values.Value.Remove(key);

    internal static void SaveChanges()
    {
        if (!Changed.Value)
            return;
        Changed.Value = false;
        App.Current.Host.Storage.Save(new Dictionary<string, object>(Values.Value));
    }

    private static void Set(string key, object value)
    {
        Changed.Value |= !value.Equals(Values.Value.GetValueOrDefault(key));
        Values.Value[key] = value;
    }
}
