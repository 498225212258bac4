using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;

namespace Gallop.Game.Presentation;

/// <summary>
/// Keeps the notice panel of the top overlay in step: the saving notice while progress is not being saved
/// (another copy owns the folder, the folder cannot be used, or the last save failed; hidden again once a save
/// goes through), and below it the short notices of the moment, such as the one that says the saved progress
/// could not be read. The panel grows with the number of lines.
/// </summary>
public sealed class SaveNoticeView : Behaviour
{
    /// <summary>Real seconds the notice about unreadable saved progress stays up.</summary>
    public const float AfreshSeconds = 30f;
    const float LineHeight = 34f, Padding = 22f, CharsPerLine = 58f;

    public PreferenceStore Store = null!;
    /// <summary>The panel shown and hidden; a child of this component's object or the object itself.</summary>
    public GameObject Panel = null!;
    public Text Label = null!;


    protected override void OnStart()
    {
        if (Store is FilePreferenceStore { StartedAfresh: true } f)
            ShortNotices.Of(World).Show(AfreshNotice(f), AfreshSeconds);
    }

    readonly List<string> lines = new(3), shownLines = new(3);

    protected override void OnLateFrame()
    {
        lines.Clear();
        if (GameOverlays.NoticeText(Store) is { } saving) lines.Add(saving);
        var notices = ShortNotices.Of(World).Current;
        for (int i = 0; i < notices.Count; i++) lines.Add(notices[i].Text);
        // Every frame: the text is joined again only when a line changed, so an idle panel allocates nothing.
        if (!Same(lines, shownLines))
        {
            shownLines.Clear();
            shownLines.AddRange(lines);
            var text = string.Join("\n", lines);
            Label.Content = text;
            // A rough count of wrapped lines sizes the panel; the text shrinks to fit when the guess is short.
            int rows = lines.Sum(l => Math.Max(1, (int)MathF.Ceiling(l.Length / CharsPerLine)));
            if (Panel.GetComponent<UiElement>() is { } box) box.Size = new Vector2(box.Size.X, Padding + rows * LineHeight);
        }
        if (Panel.ActiveSelf != (lines.Count > 0)) Panel.SetActive(lines.Count > 0);
    }

    static bool Same(List<string> a, List<string> b)
    {
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++) if (!string.Equals(a[i], b[i], StringComparison.Ordinal)) return false;
        return true;
    }

    /// <summary>What the player is told when no copy of the saved progress could be read: that the game starts
    /// afresh and where the damaged copies are now.</summary>
    public static string AfreshNotice(FilePreferenceStore store)
    {
        const string lost = "The saved progress could not be read, so the game starts afresh.";
        var names = store.SetAside.Select(Path.GetFileName).ToList();
        return names.Count == 0
            ? $"{lost} The damaged files were left as they were in {store.Folder}."
            : $"{lost} The damaged copies were kept in {store.Folder} as {string.Join(" and ", names)}.";
    }
}
