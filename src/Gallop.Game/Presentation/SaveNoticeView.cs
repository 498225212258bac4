using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;

namespace Gallop.Game.Presentation;

/// <summary>
/// Keeps the saving notice in step with the store: shown while progress is not being saved (another copy owns the
/// folder, the folder cannot be used, or the last save failed), hidden again once a save goes through.
/// </summary>
public sealed class SaveNoticeView : Behaviour
{
    public PreferenceStore Store;
    /// <summary>The panel shown and hidden; a child of this component's object or the object itself.</summary>
    public GameObject Panel;
    public Text Label;

    protected override void OnLateFrame()
    {
        var notice = GameOverlays.NoticeText(Store);
        if (notice != null && Label.Content != notice) Label.Content = notice;
        if (Panel.ActiveSelf != (notice != null)) Panel.SetActive(notice != null);
    }
}
