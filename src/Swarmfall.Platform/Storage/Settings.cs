using System.Globalization;

namespace Swarmfall.Platform;

/// <summary>The integers and strings that are kept between runs. All that changes in a frame is saved together.</summary>
/// <remarks>
/// A whole number may be stored as text, as a hand edit leaves it: digits, with a sign and spaces around them. A stored
/// value that its key can't use, such as text where a number goes or a value of no kind that the store keeps (true, 2.5,
/// null), stays as it was until its key is read or written. Then it is given up once: the store keeps the file as it
/// was loaded, the player is told, and the key reads as absent from then on. What watches the game from outside reads
/// through <see cref="PeekInt"/> and <see cref="PeekString"/>, which give nothing up.
/// </remarks>
public static class Settings
{
    private const string NotWhole = "is not a whole number", NotText = "is not text";

    private static readonly PerRun<Dictionary<string, object>> Values = new(() => new(App.Current.Host.Storage.Load()));
    private static readonly PerRun<bool> Changed = new();

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    public static int GetInt(string key, int absent = 0)
    {
        if (!Values.Value.TryGetValue(key, out var value))
            return absent;
        if (Whole(value) is { } number)
            return number;
        SetAside(key, NotWhole);
        return absent;
    }

    /// <summary>What <see cref="GetInt"/> reads, without giving up a value that can't be used.</summary>
    public static int PeekInt(string key, int absent = 0) =>
        Values.Value.TryGetValue(key, out var value) ? Whole(value) ?? absent : absent;

    public static string GetString(string key, string absent = "")
    {
        if (!Values.Value.TryGetValue(key, out var value))
            return absent;
        if (value is string text)
            return text;
        SetAside(key, NotText);
        return absent;
    }

    /// <summary>What <see cref="GetString"/> reads, without giving up a value that can't be used.</summary>
    public static string PeekString(string key, string absent = "") =>
        Values.Value.GetValueOrDefault(key) as string ?? absent;

    public static void SetInt(string key, int value)
    {
        if (Values.Value.TryGetValue(key, out var old) && Whole(old) is null)
            SetAside(key, NotWhole);
        Set(key, value);
    }

    public static void SetString(string key, string value)
    {
        if (Values.Value.TryGetValue(key, out var old) && old is not string)
            SetAside(key, NotText);
        Set(key, value);
    }

    public static void Delete(string key) => Changed.Value |= Values.Value.Remove(key);

    /// <summary>Gives up the stored value of a key that can't use it, such as a date that can't be read.</summary>
    /// <param name="problem">What is wrong with it, as "is not a date".</param>
    public static void SetAside(string key, string problem)
    {
        if (!Values.Value.Remove(key, out var value))
            return;
        var shown = value is string text ? $"\"{text}\"" : Convert.ToString(value, CultureInfo.InvariantCulture);
        App.Current.Host.Storage.SetAside($"\"{key}\" is {shown}, which {problem}");
        Changed.Value = true;
    }

    internal static void SaveChanges()
    {
        if (!Changed.Value)
            return;
        Changed.Value = false;
        App.Current.Host.Storage.Save(new Dictionary<string, object>(Values.Value));
    }

    private static int? Whole(object value) => value switch
    {
        int number => number,
        string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) => number,
        _ => null,
    };

    private static void Set(string key, object value)
    {
        Changed.Value |= !value.Equals(Values.Value.GetValueOrDefault(key));
        Values.Value[key] = value;
    }
}
