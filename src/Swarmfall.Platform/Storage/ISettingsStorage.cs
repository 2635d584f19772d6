namespace Swarmfall.Platform;

/// <summary>
/// Where the settings are kept between runs. Every value is an <see cref="int"/>, a <see cref="string"/>, or one that a
/// hand edit left and no key can use, which is saved again as it was found.
/// </summary>
public interface ISettingsStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes over a whole set of values and keeps all of it or none, without holding up the caller.</summary>
    void Save(IReadOnlyDictionary<string, object> values);

    /// <summary>
    /// Told that a loaded value can't be used by its key, and will be given up. Before it returns, what was loaded is
    /// kept aside as it was found, or nothing more is written; the player is told once.
    /// </summary>
    /// <param name="problem">Names the key and its value, and says what is wrong with it.</param>
    void SetAside(string problem);
}
