namespace Swarmfall.Platform;

/// <summary>Where the settings are kept between runs. Every value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface ISettingsStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes over a whole set of values and keeps all of it or none, without holding up the caller.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}
