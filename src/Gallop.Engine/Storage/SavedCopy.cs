namespace Gallop.Engine.Storage;

/// <summary>One of the store's files as found on disk: missing, complete (with its values) or damaged.</summary>
internal sealed class SavedCopy
{
    SavedCopy(string path) => Path = path;

    public string Path { get; }
    public PreferenceSnapshot? Snapshot { get; private set; }
    public string Problem { get; private set; } = "";
    public bool Damaged => Problem.Length > 0;

    public static SavedCopy Read(string path)
    {
        var copy = new SavedCopy(path);
        byte[] data;
        try
        {
            // A folder under the file's name can never be read or replaced: it counts as a damaged copy.
            if (Directory.Exists(path)) { copy.Problem = "it is a folder, not a file"; return copy; }
            if (!File.Exists(path)) return copy;
            data = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            copy.Problem = "it cannot be read: " + ex.Message;
            return copy;
        }
        if (PreferenceFile.TryParse(data, out var snapshot, out var problem)) copy.Snapshot = snapshot;
        else copy.Problem = problem;
        return copy;
    }
}
