using System.Text;
using System.Text.Json;
using Gallop.Engine.Platform;
using Gallop.Engine.Sdk;

namespace Gallop.Game.Services;

/// <summary>
/// Reads and writes settings.json in the data folder: JSON with // comments allowed. A missing file is
/// created with the shipped values. A file that cannot be read or parsed, and every single value that is
/// missing, of the wrong kind or not valid, is reported in the log and replaced by its shipped value; the
/// game always starts. Values are never echoed into the log.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static GameSettings Read(string dataDirectory, Log log)
    {
        var settings = new GameSettings();
        if (string.IsNullOrEmpty(dataDirectory))
        {
            log.Info("settings: no data folder, the shipped settings are used");
            return settings;
        }
        var path = Path.Combine(dataDirectory, FileName);
        string text;
        if (!File.Exists(path))
        {
            try
            {
                Write(path, settings);
                log.Info($"settings: created {FileName} with the shipped values");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warn($"settings: {FileName} could not be created ({e.GetType().Name}); the shipped settings are used");
            }
            return settings;
        }
        try
        {
            text = File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"settings: {FileName} could not be read ({e.GetType().Name}); the shipped settings are used");
            return settings;
        }
        try
        {
            using var doc = JsonDocument.Parse(text, Lenient);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                log.Warn($"settings: {FileName} does not hold a JSON object; the shipped settings are used");
            else new SettingsReader(log).Apply(doc.RootElement, settings);
        }
        catch (JsonException e)
        {
            log.Warn($"settings: {FileName} is not valid JSON (line {e.LineNumber + 1}); the shipped settings are used");
        }
        return settings;
    }

    /// <summary>Writes <paramref name="s"/> with comments that explain each value; atomically, through a temporary file.</summary>
    public static void Write(string path, GameSettings s)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var tmp = path + ".tmp";
        File.WriteAllText(tmp, Render(s), new UTF8Encoding(false));
        File.Move(tmp, path, overwrite: true);
    }

    // The file is read by people and by this game only, never put in a web page: '+', '&' and the like stay as they are.
    static readonly JsonSerializerOptions Plain = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static string Q(string v) => JsonSerializer.Serialize(v, Plain);

    static string Render(GameSettings s) => $$"""
        // Gallop settings. Read when the game starts; a value that is missing or wrong falls back to the
        // shipped value and the log says which one. Delete this file to get the shipped values back.
        {
          "ads": {
            // Show the advert network's test adverts instead of the real units.
            "testMode": {{(s.AdTestMode ? "true" : "false")}},
            // Targeting keyword sent with the rewarded adverts and the second interstitial.
            "keyword": {{Q(s.AdKeyword)}},
            // Advert units: an account part and a ten-digit unit number joined by a slash.
            "units": {
              "banner": {{Q(s.BannerId)}},
              "largeBanner": {{Q(s.LargeBannerId)}},
              "interstitial": {{Q(s.InterstitialId)}},
              "interstitial2": {{Q(s.Interstitial2Id)}},
              "rewarded": {{Q(s.RewardedId)}},
              "rewardedInterstitial": {{Q(s.RewardedInterstitialId)}},
              "appOpen": {{Q(s.AppOpenId)}}
            }
          },
          // Outside pages (http or https only).
          "links": {
            "storePage": {{Q(s.StorePage)}},
            "privacyPolicy": {{Q(s.PrivacyPolicy)}},
            "publisherPage": {{Q(s.PublisherPage)}}
          },
          // How the consent service treats this player: "required", "not_required" or "undetermined".
          "consent": {{Q(ConsentName(s.Consent))}}
        }

        """;

    internal static string ConsentName(ConsentRegion r) => r switch
    {
        ConsentRegion.Required => "required",
        ConsentRegion.NotRequired => "not_required",
        _ => "undetermined",
    };
}
