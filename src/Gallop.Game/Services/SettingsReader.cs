/*
 * Maps the JSON tree of the settings onto a GameSettings that already holds the shipped values.
 * Apply describes the tree as nested tables from key to handler, and Section walks one object
 * against its table, calling itself through the handlers of nested groups. Each leaf handler
 * checks kind and content, then either calls its setter or reports through Bad without touching
 * the target, which is why the caller must pass in an object with usable defaults.
 */
using System.Text.Json;
using Gallop.Engine.Platform;
using Gallop.Engine.Sdk;

namespace Gallop.Game.Services;

/// <summary>Takes the values of a parsed settings file one by one; a bad value is logged and left at its default.</summary>
internal sealed class SettingsReader(Log log)
{
    public void Apply(JsonElement root, GameSettings s)
    {
        Section(root, "", new()
        {
            ["ads"] = ads => Section(ads, "ads.", new()
            {
                ["testMode"] = v => Bool("ads.testMode", v, b => s.AdTestMode = b),
                ["keyword"] = v => Keyword(v, k => s.AdKeyword = k),
                ["units"] = units => Section(units, "ads.units.", new()
                {
                    ["banner"] = v => Unit("banner", v, id => s.BannerId = id),
                    ["largeBanner"] = v => Unit("largeBanner", v, id => s.LargeBannerId = id),
                    ["interstitial"] = v => Unit("interstitial", v, id => s.InterstitialId = id),
                    ["interstitial2"] = v => Unit("interstitial2", v, id => s.Interstitial2Id = id),
                    ["rewarded"] = v => Unit("rewarded", v, id => s.RewardedId = id),
                    ["rewardedInterstitial"] = v => Unit("rewardedInterstitial", v, id => s.RewardedInterstitialId = id),
                    ["appOpen"] = v => Unit("appOpen", v, id => s.AppOpenId = id),
                }),
            }),
            ["links"] = links => Section(links, "links.", new()
            {
                ["storePage"] = v => Link("storePage", v, a => s.StorePage = a),
                ["privacyPolicy"] = v => Link("privacyPolicy", v, a => s.PrivacyPolicy = a),
                ["publisherPage"] = v => Link("publisherPage", v, a => s.PublisherPage = a),
            }),
            ["consent"] = v => Consent(v, c => s.Consent = c),
        });
    }

    /// <summary>
    /// The prefix only builds the full key for the log, so "units" inside "ads" is reported as
    /// 'ads.units'. A group that is missing altogether gives one log line, not one for each value
    /// in it.
    /// </summary>
    void Section(JsonElement e, string prefix, Dictionary<string, Action<JsonElement>> keys)
    {
        if (e.ValueKind != JsonValueKind.Object)
        {
            Bad(prefix.TrimEnd('.'), "is not a group of values");
            return;
        }
        var seen = new HashSet<string>();
        foreach (var p in e.EnumerateObject())
        {
            // Names match by exact case: "Banner" is logged as unknown and "banner" as missing. A
            // key given twice runs its handler twice, so the last valid value stands. A key counts
            // as seen even when its value is refused, which keeps it from being reported as
            // missing too.
            if (keys.TryGetValue(p.Name, out var take)) { seen.Add(p.Name); take(p.Value); }
            else log.Warn($"settings: unknown setting '{prefix}{p.Name}' ignored");
        }
        foreach (var k in keys.Keys)
            if (!seen.Contains(k)) log.Info($"settings: '{prefix}{k}' is missing; the shipped value is used");
    }

    void Bad(string key, string why) => log.Warn($"settings: '{key}' {why}; the shipped value is used");

    void Bool(string key, JsonElement v, Action<bool> set)
    {
        if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) set(v.GetBoolean());
        else Bad(key, "must be true or false");
    }

    void Keyword(JsonElement v, Action<string> set)
    {
        var k = v.ValueKind == JsonValueKind.String ? v.GetString()!.Trim() : null;
        // The length is taken after trimming, so a text of blanks only is refused; control
        // characters left inside, such as a tab, are refused too.
        if (k is { Length: > 0 and <= 80 } && !k.Any(char.IsControl)) set(k);
        else Bad("ads.keyword", "must be a text of 1 to 80 characters");
    }

    void Unit(string name, JsonElement v, Action<string> set)
    {
        var id = v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        if (AdUnitId.IsValid(id)) set(id!);
        else Bad("ads.units." + name, "is not an advert unit identifier (account part/ten-digit unit number)");
    }

    void Link(string name, JsonElement v, Action<string> set)
    {
        var a = v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        if (Menu.OutsideLinks.IsWebAddress(a)) set(a!);
        else Bad("links." + name, "must be an http or https address");
    }

    void Consent(JsonElement v, Action<ConsentRegion> set)
    {
        // Case, outer blanks, hyphens and inner spaces are forgiven: " Not-Required " becomes
        // "not_required". A value that is not a string ends in the default branch.
        var t = v.ValueKind == JsonValueKind.String ? v.GetString()!.Trim().ToLowerInvariant().Replace('-', '_').Replace(' ', '_') : "";
        switch (t)
        {
            case "required": set(ConsentRegion.Required); break;
            case "not_required": set(ConsentRegion.NotRequired); break;
            case "undetermined": set(ConsentRegion.Undetermined); break;
            default: Bad("consent", "must be \"required\", \"not_required\" or \"undetermined\""); break;
        }
    }
}
