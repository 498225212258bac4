using System.Diagnostics;

namespace Gallop.Desktop.Platform;

/// <summary>Finds a system font file through fontconfig; the game ships no fonts of its own.</summary>
static class FontLocator
{
    /// <summary>The file fontconfig picks for <paramref name="pattern"/> (such as "sans-serif:bold"), or null.</summary>
    public static string? Find(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p == null) return null;
            string file = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(5000)) { try { p.Kill(); } catch (InvalidOperationException) { } return null; }
            if (p.ExitCode != 0 || file.Length == 0 || !File.Exists(file)) return null;
            // Raylib reads TrueType and OpenType outlines; bitmap or Type 1 faces would fail to load.
            var ext = Path.GetExtension(file).ToLowerInvariant();
            return ext is ".ttf" or ".otf" ? file : null;
        }
        catch (System.ComponentModel.Win32Exception) { return null; }   // no fontconfig on this system
    }
}
