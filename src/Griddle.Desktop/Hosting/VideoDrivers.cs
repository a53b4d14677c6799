namespace Griddle.Desktop.Hosting;

/// <summary>Which of the ways to show a window are worth trying, judged from the displays that the environment names.</summary>
static class VideoDrivers
{
    const string Wayland = "wayland", X11 = "x11", Console = "kmsdrm";

    /// <summary>
    /// On Linux, the display servers that the environment names, Wayland first; where it names none, the bare console.
    /// Elsewhere none, which leaves the choice to SDL.
    /// </summary>
    /// <remarks>
    /// Tried where no Wayland display is named, the Wayland library prints complaints of its own, which would bury the one line
    /// that says why the game cannot start.
    /// </remarks>
    public static string? Offered()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        List<string> drivers = [];
        if (IsNamed("WAYLAND_DISPLAY"))
            drivers.Add(Wayland);
        if (IsNamed("DISPLAY"))
            drivers.Add(X11);
        return drivers.Count == 0 ? Console : string.Join(',', drivers);
    }

    static bool IsNamed(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
