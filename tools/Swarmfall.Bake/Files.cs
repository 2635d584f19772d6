using System.Security.Cryptography;
using System.Text;

namespace Swarmfall.Bake;

/// <summary>Writes the bake's output so that what has not changed is neither compiled nor copied again.</summary>
internal static class Files
{
    public static void WriteIfChanged(string path, ReadOnlySpan<byte> content)
    {
        if (File.Exists(path) && content.SequenceEqual(File.ReadAllBytes(path)))
            return;

        // A bake that is cut short must not leave half a file for the next one to trust.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(draft, content);
        File.Move(draft, path, overwrite: true);
    }

    public static void DeleteAllBut(string folder, IEnumerable<string> names)
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles().ExceptBy(names, file => file.Name))
            file.Delete();
    }

    public static string Fingerprint(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);
}
