/*
 * Checks that a configuration file is read, or else refused with one clear complaint. Each case
 * writes a file into a temporary folder, builds a Configuration that reports into a list, and
 * compares the settings with that list. Damaged files come from Mangling, which repeats the same
 * damage for the same seed.
 */
using System.Text.RegularExpressions;

namespace Swarmfall.Tests;

public sealed class ConfigurationTests
{
    /// <summary>
    /// A byte order mark and a trailing comma are accepted, and a missing file brings no complaint.
    /// Lines and columns count from 1: the 5 is the 12th character of its line.
    /// </summary>
    [Theory]
    [InlineData(null, "", null)]
    [InlineData("\uFEFF{ \"debug\": true, \"store\": \"https://example.org\", }", "https://example.org", null)]
    [InlineData("{ \"debug\": true,\n  \"store\": 5 }", "", "line 2, column 12: \"store\" must be a string")]
    [InlineData("{ \"store\": \"x\",\n\n \"debug\" true }", "", "line 3, column 10")]
    public void ABadFileNamesThePlaceAndGivesTheDefaults(string? text, string store, string? complaint)
    {
        using var folder = new TemporaryFolder();
        var errors = new List<string>();
        if (text is not null)
            File.WriteAllText(folder["config.json"], text);

        var configuration = new Configuration(folder["config.json"], errors.Add);

        Assert.Equal(store, configuration.Setting("store"));
        // Both bad files say that debug is true, yet it must be off: a fault discards the whole
        // file, not just the faulty setting.
        Assert.Equal(store != "", configuration.Debug);
        if (complaint is null)
            Assert.Empty(errors);
        else
            Assert.StartsWith($"{folder["config.json"]}: {complaint}", Assert.Single(errors));
    }

    /// <summary>
    /// Mangling goes round four ways by the seed, so 40 seeds try each way ten times.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 40)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AMangledFileGivesOneClearComplaintOrWhatItStillSays(int seed)
    {
        using var folder = new TemporaryFolder();
        var errors = new List<string>();
        File.WriteAllText(folder["config.json"], "{ \"debug\": true, \"store\": \"https://example.org/swarmfall\" }");
        File.WriteAllBytes(folder["config.json"], Mangling.Mangle(File.ReadAllBytes(folder["config.json"]), seed));

        var configuration = new Configuration(folder["config.json"], errors.Add);

        if (errors.Count > 0)
        {
            Assert.Matches($"^{Regex.Escape(folder["config.json"])}: .+ \\(the defaults are used\\)$", Assert.Single(errors));
            Assert.Equal((false, ""), (configuration.Debug, configuration.Setting("store")));
        }
        else
        {
            // Without a complaint, the damage may have changed one setting but not both. The
            // message names the kind of damage.
            Assert.True(configuration.Debug || configuration.Setting("store") == "https://example.org/swarmfall", Mangling.Way(seed));
        }
    }
}
