using System.Diagnostics;

namespace Gallop.Desktop.Platform;

/// <summary>Opens web addresses in the system browser. Only http and https are passed on, as one argument, never to a shell.</summary>
static class UrlLauncher
{
    /// <summary>The absolute http(s) address, or null for anything else (files, scripts, other schemes, options).</summary>
    public static Uri? Validate(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return null;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        if (string.IsNullOrEmpty(uri.Host)) return null;
        return uri;
    }

    /// <summary>How long to wait for the opener to fail. A working opener hands the page over and ends, or keeps
    /// running with the browser; one that finds no browser ends at once with an error.</summary>
    const int FailureWaitMs = 1000;

    /// <summary>True when the page was handed to a browser; false for a refused address, a missing opener or an
    /// opener that found no browser.</summary>
    public static bool Open(string url)
    {
        var uri = Validate(url);
        if (uri == null) return false;
        var psi = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows()) psi.FileName = "explorer.exe";
        else if (OperatingSystem.IsMacOS()) psi.FileName = "open";
        else psi.FileName = "xdg-open";
        psi.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var p = Process.Start(psi);
            if (p == null) return false;
            return !p.WaitForExit(FailureWaitMs) || p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }
}
