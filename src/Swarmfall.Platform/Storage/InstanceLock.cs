namespace Swarmfall.Platform;

/// <summary>Keeps two copies of the game from saving over each other. It ends with its process.</summary>
public sealed class InstanceLock(FileStream? file) : IDisposable
{
    /// <summary>Takes the folder's lock, or gives null if another copy holds it.</summary>
    public static InstanceLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing can be saved here, so there is nothing to guard.
            return new(null);
        }
    }

    /// <summary>ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.</summary>
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public void Dispose() => file?.Dispose();
}
