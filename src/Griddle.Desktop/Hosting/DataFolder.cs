namespace Griddle.Desktop.Hosting;

/// <summary>
/// The folder of the save and the log, held by one copy of the game at a time. One that cannot be written still lets it run.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that another process has a file locked.</summary>
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream? claim;

    public DataFolder(string path)
    {
        Location = path;
        Log = new LogFile(Path.Combine(path, "log.txt"));
        try
        {
            Directory.CreateDirectory(path);

            // The system drops the lock with the process, so a crash never leaves the folder barred.
            claim = new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            DeviceId = KeepDeviceId(Path.Combine(path, "device-id"));
        }
        catch (IOException exception) when (LockedCodes.Contains(exception.HResult))
        {
            throw new CannotStartException($"another copy is already running on the data folder {path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Write(new LogLine(LogLevel.Warning, $"Cannot write to the data folder: {exception.Message}"));
        }
    }

    public static string UsualPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "GriddleAndGrumble");

    public string Location { get; }

    public LogFile Log { get; }

    /// <summary>Made up at random on the first run, so it tells nothing about the machine.</summary>
    public string DeviceId { get; } = Guid.NewGuid().ToString("N");

    public void Dispose() => claim?.Dispose();

    string KeepDeviceId(string file)
    {
        if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var known))
            return known.ToString("N");

        // Written beside it and moved into place, so that a crash never leaves half an id behind.
        File.WriteAllText(file + ".new", DeviceId);
        File.Move(file + ".new", file, overwrite: true);
        return DeviceId;
    }
}
