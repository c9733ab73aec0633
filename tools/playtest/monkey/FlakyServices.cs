using System.Globalization;
using Quorvane.Vellomar.Offline;

namespace Quorvane.Vellomar.Playtest.Monkey;

/// <summary>
/// Makes the offline services fail or answer late, at random, through their own script: the file that the game
/// reads at start-up, and the live script while it runs. A call is never left without an answer.
/// </summary>
internal sealed class FlakyServices(Random random)
{
    /// <summary>Each call that the script knows, from every service the desktop installs.</summary>
    private static readonly string[] Calls =
    [
        "store.connect", "store.fetchProducts", "store.fetchPurchases", "store.purchase", "store.confirm",
        "store.restore", "store.disconnect", "store.deliverTwice",
        "ads.interstitial.load", "ads.interstitial.show", "ads.rewarded.load", "ads.rewarded.show",
        "ads.rewarded.complete", "ads.banner.load",
        "remoteConfig.configure", "remoteConfig.defaults", "remoteConfig.fetch", "remoteConfig.activate",
        "cloud.dependencies", "analytics.events", "analytics.revenue",
        "review.general.request", "review.general.launch",
    ];

    /// <summary>Real seconds of the latest answer.</summary>
    private const float LongestDelay = 6f;

    /// <summary>The chance, each game second, that one call's rule changes.</summary>
    private const float ChangesPerSecond = 0.2f;

    /// <summary>How many rules were set, for the report.</summary>
    public int Changes { get; private set; }

    /// <summary>Writes a script for the start-up calls, which come before the monkey can change the live one.</summary>
    public void WriteFile(string folder)
    {
        var rules = Calls.Where(_ => random.NextDouble() < 0.3).ToDictionary(call => call, _ => NextRule());
        var calls = string.Join(",\n", rules.Select(pair =>
            $"    \"{pair.Key}\": {{ \"fail\": {pair.Value.Fail}, \"reason\": \"{Reason}\", \"delay\": {pair.Value.Delay.ToString("0.##", CultureInfo.InvariantCulture)} }}"));
        File.WriteAllText(Path.Combine(folder, ServiceScript.FileName), $"{{\n  \"calls\": {{\n{calls}\n  }}\n}}\n");
        Changes += rules.Count;
    }

    /// <summary>Called every frame: now and then, one call begins to fail, to answer late, or to behave again.</summary>
    public void Tamper(float seconds)
    {
        if (random.NextDouble() >= ChangesPerSecond * seconds
            || Application.FindService<ServiceScript>() is not { } script)
        {
            return;
        }

        script.Calls[Calls[random.Next(Calls.Length)]] = random.NextDouble() < 0.3 ? null : NextRule();
        Changes++;
    }

    /// <summary>The reason that every scripted failure gives, by which the game's reports of it are known.</summary>
    private const string Reason = "Scripted failure";

    /// <summary>
    /// The game's own reports of a service that failed or answered too late, which only a scripted call causes
    /// here: the store that was told to drop its connection, the dependency check that was told to fail, and the
    /// remote configuration that was told to answer after the game stopped waiting, and the store's refusal of a
    /// purchase while it has no connection or no products, which the shop shows the player as an alert.
    /// </summary>
    private static readonly string[] Reports =
    [
        Reason, "The connection to the store was lost", "Can't initialize Hearthon",
        "The remote configuration did not answer", "PurchaseFailureReason.",
    ];

    /// <summary>Whether a logged failure reports one that a service was told to have.</summary>
    public static bool IsInjected(LogEntry entry)
    {
        var text = $"{entry.Message} {entry.Exception}";
        return Reports.Any(report => text.Contains(report, StringComparison.Ordinal));
    }

    private CallScript NextRule() => new()
    {
        Fail = random.NextDouble() < 0.6 ? random.Next(1, 4) : 0,
        Reason = Reason,
        Delay = (float)(random.NextDouble() * LongestDelay),
    };
}
