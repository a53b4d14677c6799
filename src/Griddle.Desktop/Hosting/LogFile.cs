namespace Griddle.Desktop.Hosting;

/// <summary>The engine's log on disk. A full file becomes the one older file, so the two stay within twice the limit.</summary>
public sealed class LogFile(string path, long limitBytes = 512 * 1024)
{
    readonly Lock gate = new();

    /// <summary>What the disk refuses goes to the terminal instead; the next line tries the disk again.</summary>
    public void Write(LogLine line)
    {
        string text = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line.Level}: {line.Text}");
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + text.Length >= limitBytes)
                    file.MoveTo(Path.ChangeExtension(path, "old" + Path.GetExtension(path)), overwrite: true);
                File.AppendAllLines(path, [text]);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(text);
            }
        }
    }
}
