using System.Reflection.PortableExecutable;

namespace Swarmfall.Bake;

/// <summary>Takes the Inter font files out of the assembly that their package holds them in.</summary>
internal static class Typeface
{
    private static readonly string[] Weights = ["Regular", "SemiBold", "Bold"];

    public static void Export(string outputFolder)
    {
        foreach (var weight in Weights)
            Files.WriteIfChanged(Path.Combine(outputFolder, "fonts", $"{weight}.ttf"), Read(weight));
    }

    public static byte[] Read(string weight)
    {
        using var assembly = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "typeface.bin")));
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory;
        var resource = assembly.GetSectionData(resources.RelativeVirtualAddress)
            .GetContent(sizeof(int), resources.Size - sizeof(int));

        // The one resource is an index (its length, a version, a count and the entries), and then the files.
        using var index = new BinaryReader(new MemoryStream([.. resource]));
        var filesStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32();
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (name, offset, length) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (name.EndsWith($"Inter-{weight}.ttf"))
                return resource.AsSpan(filesStart + offset, length).ToArray();
        }
        throw new BakeException("typeface.bin", $"there is no weight \"{weight}\"");
    }
}
