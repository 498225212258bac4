/*
 * Checks what SettingsFile.Read makes of a folder's settings file: absent, malformed, partly
 * wrong, or holding one address. Outcomes are compared with Shipped, a GameSettings built without
 * any file, either whole through Values or property by property. Log texts are checked too, since
 * a rejected value has to be reported as well as replaced. TestFolder gives each run its own
 * folder, so no file carries over between cases.
 */
using Gallop.Engine.Platform;
using Gallop.Engine.Sdk;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Services;

public class SettingsTests
{
    /// <summary>
    /// Expected values come from the parameterless constructor, so changing a shipped value needs
    /// no edit here. The tests share this instance and must only read it.
    /// </summary>
    static readonly GameSettings Shipped = new();

    [Fact]
    public void A_missing_file_is_created_with_the_shipped_values_and_reads_back_the_same()
    {
        using var folder = new TestFolder();
        var log = new Log();
        var first = SettingsFile.Read(folder.Path, log);
        Assert.True(File.Exists(folder.File(SettingsFile.FileName)));
        // The second read parses the file that the first one wrote, so the written text must
        // survive a round trip.
        var again = SettingsFile.Read(folder.Path, log);
        Assert.Equal(Values(Shipped), Values(first));
        Assert.Equal(Values(Shipped), Values(again));
        // Both reads share this log, so a complaint about the freshly written file fails here as
        // well.
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
    }

    /// <summary>
    /// The cases fail at different depths: cut-off text does not parse, an array or string parses
    /// but has the wrong root, and a number under "ads" has the right root but a wrong group.
    /// </summary>
    [Theory]
    [InlineData("{ \"ads\": { \"testMode\": tru", "is not valid JSON")]
    [InlineData("[1, 2, 3]", "does not hold a JSON object")]
    [InlineData("\"just text\"", "does not hold a JSON object")]
    [InlineData("{ \"ads\": 5 }", "'ads' is not a group of values")]
    [InlineData("", "is not valid JSON")]
    public void A_malformed_file_gives_the_shipped_settings_and_says_why(string text, string said)
    {
        using var folder = new TestFolder();
        File.WriteAllText(folder.File(SettingsFile.FileName), text);
        var log = new Log();
        var s = SettingsFile.Read(folder.Path, log);
        Assert.Equal(Values(Shipped), Values(s));
        Assert.True(log.Contains(said), string.Join("\n", log.Lines.Select(l => l.Text)));
    }

    [Fact]
    public void Each_wrong_value_falls_back_alone_and_is_named_in_the_log_without_its_content()
    {
        using var folder = new TestFolder();
        // The comment and trailing commas are deliberate: a strict JSON parser would reject the
        // whole text, and the good values checked below would then be lost.
        File.WriteAllText(folder.File(SettingsFile.FileName), """
            // edited by hand
            {
              "ads": {
                "testMode": "yes",
                "keyword": "",
                "units": {
                  "banner": "ca-app-pub-123~456",
                  "largeBanner": 42,
                  "rewarded": "my-studio-01/1234567890",
                },
              },
              "links": {
                "storePage": "file:///etc/passwd",
                "privacyPolicy": "javascript:alert(1)",
                "publisherPage": "https://pages.example/studio",
              },
              "consent": "Not required",
              "colour": "blue",
            }
            """);
        var log = new Log();
        var s = SettingsFile.Read(folder.Path, log);

        Assert.Equal("my-studio-01/1234567890", s.RewardedId);
        Assert.Equal("https://pages.example/studio", s.PublisherPage);
        // The file says "Not required", with a capital and a space, and must still map to the enum
        // value.
        Assert.Equal(ConsentRegion.NotRequired, s.Consent);
        Assert.Equal((Shipped.AdTestMode, Shipped.AdKeyword, Shipped.BannerId, Shipped.LargeBannerId, Shipped.StorePage, Shipped.PrivacyPolicy),
            (s.AdTestMode, s.AdKeyword, s.BannerId, s.LargeBannerId, s.StorePage, s.PrivacyPolicy));
        Assert.Equal(Shipped.InterstitialId, s.InterstitialId);   // missing
        // Names are full dotted paths in quotes. The list also covers a key the file omits
        // (ads.units.interstitial) and one that is not a setting (colour).
        foreach (var key in new[] { "ads.testMode", "ads.keyword", "ads.units.banner", "ads.units.largeBanner",
                     "links.storePage", "links.privacyPolicy", "ads.units.interstitial", "colour" })
            Assert.True(log.Contains($"'{key}'"), key);
        // The fragments come from the rejected storePage, privacyPolicy and banner values. "456"
        // also occurs in the accepted rewarded id, so logging that would fail too.
        Assert.False(log.Contains("passwd") || log.Contains("alert") || log.Contains("456"), "a setting's content reached the log");
    }

    [Theory]
    [InlineData("https://pages.example/a", true)]
    [InlineData("http://pages.example/a?x=1", true)]
    [InlineData("ftp://pages.example/a", false)]
    [InlineData("file:///home/player/.bashrc", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("mailto:someone@pages.example", false)]
    [InlineData("https://", false)]
    public void Only_web_addresses_are_taken_as_outside_pages(string address, bool taken)
    {
        using var folder = new TestFolder();
        // Serializing the address adds the quotes and any escapes, keeping the file valid JSON so
        // that only the address is judged.
        File.WriteAllText(folder.File(SettingsFile.FileName),
            "{ \"links\": { \"privacyPolicy\": " + System.Text.Json.JsonSerializer.Serialize(address) + " } }");
        var s = SettingsFile.Read(folder.Path, new Log());
        Assert.Equal(taken ? address : Shipped.PrivacyPolicy, s.PrivacyPolicy);
    }

    /// <summary>
    /// Lists the properties that whole-settings comparisons see, in a fixed order. A new setting
    /// must be added here, or those tests will not notice it.
    /// </summary>
    static object[] Values(GameSettings s) =>
    [
        s.BannerId, s.LargeBannerId, s.InterstitialId, s.Interstitial2Id, s.RewardedId, s.RewardedInterstitialId, s.AppOpenId,
        s.AdTestMode, s.AdKeyword, s.StorePage, s.PrivacyPolicy, s.PublisherPage, s.Consent,
    ];
}
