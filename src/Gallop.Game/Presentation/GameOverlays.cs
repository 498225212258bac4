using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Scenes;

namespace Gallop.Game.Presentation;

/// <summary>
/// The top canvas kept across scene loads: the notice that progress is not being saved, and the render statistics
/// overlay.
/// </summary>
public static class GameOverlays
{
    public const int SortOrder = 1000;
    public const string AnotherCopyNotice = "Another copy of Gallop is running. Progress made in this window will not be saved.";
    public const string FolderNotice = "The save folder cannot be used. Progress made in this window will not be saved.";
    public const string SaveFailedNotice = "Progress could not be saved just now. The game keeps trying.";

    public static Canvas Install(World world, PreferenceStore store, bool showStats)
    {
        var canvas = Ui.Canvas(world, "Overlays", SortOrder);
        var root = canvas.Transform;
        world.Scenes.KeepAcrossLoads(canvas.GameObject);

        var notice = NoticeText(store);
        // Top centre, below the place of the "Offline (F8)" badge and clear of the top-right banner.
        var panel = Ui.Add<Panel>(root, "SaveNotice", new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(880, 64));
        panel.Pivot = new Vector2(0.5f, 0f);
        panel.Color = new Color(150, 30, 30, 225);
        panel.CornerRadius = 16;
        panel.ShadowOffset = 4;
        var text = Ui.Label(panel.Transform, "SaveNoticeText", notice ?? "", Ui.Center, Vector2.Zero, Vector2.Zero, 28, Color.White,
            bold: true);
        text.Stretch(10);
        panel.GameObject.SetActive(notice != null);
        canvas.GameObject.AddComponent(new SaveNoticeView { Store = store, Panel = panel.GameObject, Label = text });

        var statsGo = world.Create("CountMyBatch", root);
        var label = statsGo.AddComponent<Text>();
        statsGo.AddComponent(new CountMyBatch { Label = label });
        statsGo.SetActive(showStats);
        canvas.GameObject.AddComponent(new StatsToggle { Overlay = statsGo });
        return canvas;
    }

    /// <summary>What the player must be told about saving, or null when progress is saved normally.</summary>
    public static string? NoticeText(PreferenceStore store) => store is FilePreferenceStore f ? f.Mode switch
    {
        PreferenceStoreMode.AnotherCopyRunning => AnotherCopyNotice,
        PreferenceStoreMode.FolderUnavailable => FolderNotice,
        PreferenceStoreMode.Writable when f.LastError != null => SaveFailedNotice,
        _ => null,
    } : null;
}
