namespace Gallop.Engine.Storage;

/// <summary>The user's per-application data folder of the platform the game runs on.</summary>
public static class DataFolder
{
    /// <summary>
    /// Linux and other Unix desktops: $XDG_DATA_HOME/<paramref name="name"/>, or ~/.local/share/<paramref name="name"/>
    /// when the variable is unset or not an absolute path (as the XDG rules ask). macOS: ~/Library/Application Support.
    /// Windows: the local application data folder.
    /// </summary>
    public static string Default(string name = "gallop")
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), name);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", name);
        return Path.Combine(XdgDataHome(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), home), name);
    }

    /// <summary>The XDG data home for the given variable value and home folder.</summary>
    public static string XdgDataHome(string? variable, string home) =>
        !string.IsNullOrEmpty(variable) && Path.IsPathRooted(variable)
            ? variable
            : Path.Combine(home, ".local", "share");
}
