using System.Text.RegularExpressions;

namespace Gallop.Engine.Sdk;

/// <summary>
/// Advert unit identifiers: an account part (a letter, then letters, digits or hyphens) and a ten-digit unit
/// number joined by a slash, such as "my-account-01/1234567890". The network publishes one test unit per format.
/// </summary>
public static partial class AdUnitId
{
    public const string TestAccount = "test-account-0000";
    public const string TestBanner = TestAccount + "/1000000001";
    public const string TestInterstitial = TestAccount + "/1000000002";
    public const string TestRewarded = TestAccount + "/1000000003";
    public const string TestRewardedInterstitial = TestAccount + "/1000000004";
    public const string TestAppOpen = TestAccount + "/1000000005";

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9-]{2,63}/[0-9]{10}$")]
    private static partial Regex Form();

    public static bool IsValid(string? unitId) => unitId != null && Form().IsMatch(unitId);

    /// <summary>The published test unit of a format; test units always fill.</summary>
    public static string Test(AdFormat format) => format switch
    {
        AdFormat.Banner => TestBanner,
        AdFormat.Interstitial => TestInterstitial,
        AdFormat.Rewarded => TestRewarded,
        AdFormat.RewardedInterstitial => TestRewardedInterstitial,
        _ => TestAppOpen,
    };

    public static bool IsTest(string? unitId) => unitId != null && unitId.StartsWith(TestAccount + "/", StringComparison.Ordinal);
}
