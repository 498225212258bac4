using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// Time running out: the respawn offer (a rewarded advert revives the player with the full time again) and,
/// when it is declined, the fail screen. The game is not held behind the offer.
/// </summary>
internal sealed class TimeOut(gameplay g)
{
    public void RespawnPanelOpen()
    {
        Show(g.Screens.LevelRespawnPanel);
        g.Sounds.LevelFailSound?.Play();
        g.Pausing.StopLevelSounds();
        HideAll(g.Hud.DisableGo);
    }

    /// <summary>The respawn advert's grant: play on with the level's full time.</summary>
    public void RespawnAd()
    {
        ShowAll(g.Hud.DisableGo);
        g.Handling.ForceHorseState();
        Hide(g.Screens.LevelRespawnPanel);
        var timer = g.Hud.timer;
        if (timer != null)
        {
            timer.timerIsRunning = true;
            timer.LevelTime();
            timer.Enabled = true;
            timer.ten_sec_left?.Stop();
            if (timer.timeText != null)
            {
                timer.timeText.Scale = System.Numerics.Vector2.One;
                timer.timeText.Color = Engine.Graphics.Color.White;
            }
        }
        g.Pausing.ResumeLevelSounds();
    }

    public void LevelFailed()
    {
        Hide(g.Screens.LevelRespawnPanel);
        Show(g.Screens.LevelFailPanel);
        HideAll(g.Hud.DisableGo);
        if (g.Hud.timer != null) g.Hud.timer.Enabled = false;
        g.Services.Ads(a => a.ShowInterstitial());
        g.ShowLargeBanner();
        g.CommonAnalytics(LevelEvents.Failed);
    }
}
