using Microsoft.Data.Sqlite;

namespace Griddle.Engine.Storage;

/// <summary>Why the save cannot be written, in words a player can act on.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The folder, or the file in it, may not be written.</summary>
    ReadOnly,

    /// <summary>Where the folder should be, or one of the folders above it, there is a file.</summary>
    NotAFolder,

    DiskFull,

    /// <summary>Anything else that the disk refuses.</summary>
    Unwritable,
}

/// <summary>Tells a <see cref="SaveTrouble"/> from the failure of a write.</summary>
static class SaveTroubles
{
    const int SqliteReadOnly = 8, SqliteCantOpen = 14, SqliteFull = 13;

    /// <summary>The system's error numbers for a full disk: Linux and macOS, then Windows twice.</summary>
    static readonly int[] DiskFullCodes = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>No permission, and a read-only file system, on Linux and macOS.</summary>
    static readonly int[] ReadOnlyCodes = [1, 13, 30];

    public static SaveTrouble Of(Exception exception, string folder)
    {
        if (HasFileInPlaceOfFolder(folder))
            return SaveTrouble.NotAFolder;
        return exception switch
        {
            SqliteException { SqliteErrorCode: SqliteFull } => SaveTrouble.DiskFull,
            IOException io when DiskFullCodes.Contains(io.HResult) => SaveTrouble.DiskFull,
            SqliteException { SqliteErrorCode: SqliteReadOnly or SqliteCantOpen } => SaveTrouble.ReadOnly,
            UnauthorizedAccessException => SaveTrouble.ReadOnly,
            IOException io when ReadOnlyCodes.Contains(io.HResult) => SaveTrouble.ReadOnly,
            _ => SaveTrouble.Unwritable,
        };
    }

    static bool HasFileInPlaceOfFolder(string folder)
    {
        for (string? path = Path.GetFullPath(folder); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return true;
        }
        return false;
    }
}
