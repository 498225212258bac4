/*
 * Checks that an absolute XDG variable is returned unchanged, while a null, empty or relative one
 * gives .local/share under the home folder.
 */
using Gallop.Engine.Storage;

namespace Gallop.Engine.Tests.Storage;

public class DataFolderTests
{
    [Theory]
    [InlineData("/data/xdg", "/data/xdg")]
    [InlineData(null, "/home/rider/.local/share")]
    [InlineData("", "/home/rider/.local/share")]
    [InlineData("relative/path", "/home/rider/.local/share")]   // relative values are to be ignored
    public void XdgDataHomeFollowsTheVariableOnlyWhenItIsAbsolute(string? variable, string expected)
    {
        // On Windows the rows pass without checking anything.
        if (OperatingSystem.IsWindows()) return;
        Assert.Equal(expected, DataFolder.XdgDataHome(variable, "/home/rider"));
    }
}
