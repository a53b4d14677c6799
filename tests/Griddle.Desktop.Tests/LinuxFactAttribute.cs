namespace Griddle.Desktop.Tests;

/// <summary>A test that needs an X server or signals, which only Linux is sure to have.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Needs Linux.";
    }
}
