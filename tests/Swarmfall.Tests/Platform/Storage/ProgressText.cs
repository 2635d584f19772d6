namespace Swarmfall.Tests;

/// <summary>The values that a progress file holding some text gives the store, for a host to start from.</summary>
internal static class ProgressText
{
    public static void Fill(HeadlessHost host, string json)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["progress.json"], json);
        using var file = new ProgressFile(folder.Root, _ => { });
        foreach (var (key, value) in file.Load())
            host.Saved[key] = value;
    }
}
