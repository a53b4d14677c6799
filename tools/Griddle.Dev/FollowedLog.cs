using System.Text;

namespace Griddle.Dev;

/// <summary>A running program's log file, read on as it grows, so that a test or a tool can wait for what the program says next.</summary>
public sealed class FollowedLog(string path)
{
    /// <summary>Only there so that a hang fails instead of stalling.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    readonly Queue<string> unread = [];
    long readUpTo;

    readonly List<string> read = [];

    /// <summary>Reads on to the first line that contains <paramref name="text"/>, and gives it.</summary>
    /// <exception cref="TimeoutException">No such line came in time.</exception>
    public string WaitFor(string text) => TryWaitFor(text, Patience)
        ?? throw new TimeoutException($"The log has not said \"{text}\"; its last lines:\n{string.Join("\n", read.TakeLast(10))}");

    /// <summary>Reads on to the first line that contains <paramref name="text"/>; null if none came within the time given.</summary>
    public string? TryWaitFor(string text, TimeSpan patience)
    {
        for (var deadline = DateTime.UtcNow + patience; ; ReadOn())
        {
            while (unread.TryDequeue(out string? line))
            {
                if (line.Contains(text, StringComparison.Ordinal))
                    return line;
            }

            if (DateTime.UtcNow > deadline)
                return null;
            Thread.Sleep(PollInterval);
        }
    }

    /// <summary>Takes the whole lines that have been written since, leaving a line still being written for next time.</summary>
    void ReadOn()
    {
        if (!File.Exists(path))
            return;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        file.Seek(readUpTo, SeekOrigin.Begin);
        byte[] added = new byte[file.Length - readUpTo];
        file.ReadExactly(added);
        int end = Array.LastIndexOf(added, (byte)'\n') + 1;
        readUpTo += end;
        foreach (string line in Encoding.UTF8.GetString(added, 0, end).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            read.Add(line.TrimEnd('\r'));
            unread.Enqueue(line.TrimEnd('\r'));
        }
    }
}
