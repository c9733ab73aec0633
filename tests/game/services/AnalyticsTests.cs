/*
 * Sends events over the EventBus and checks what comes out in the log messages and in the files
 * the offline analytics services write, one JSON object to a line. Start must come first, as it
 * writes the script and installs the services; AnalyticsManager.Initialize and a few frames then
 * bring them up. A script can make a named call fail a given number of times, which shows how one
 * service's failure touches the others.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Analytics;
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.Shop;

namespace Quorvane.Vellomar.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A missing file counts as no lines, so a service that never wrote can be compared with zero.
    /// A line that is not whole JSON makes the parse throw and fails the test.
    /// </summary>
    private List<JObject> Lines(string fileName) => File.Exists(_world.PathOf(fileName))
        ? [.. File.ReadAllLines(_world.PathOf(fileName)).Select(JObject.Parse)]
        : [];

    private void Start(string script = "{}")
    {
        // The script is put on disk ahead of the install so that it is there for the services to
        // find.
        File.WriteAllText(_world.PathOf(ServiceScript.FileName), script);
        OfflineServices.Install(_world.App);
        Application.Service<IRevenueAnalytics>().Activate(new RevenueAnalyticsOptions { ApiKey = "" });
    }

    private static void Send(string name, params Parameter[] parameters) =>
        EventBus.Dispatch(new AnalyticsEvent(name, parameters));

    [Fact]
    public void An_event_reaches_the_log_and_both_services_once_they_are_up()
    {
        Start();
        // Nothing is listening yet, so this event is lost; the list of names below must not
        // contain it.
        Send("early");
        AnalyticsManager.Initialize();
        // A second call must not attach the services again, or the events below would be written
        // twice.
        AnalyticsManager.Initialize();
        _world.Step(3);

        Send("group_collected", new Parameter("map", "Map0"), new Parameter("level", 2), new Parameter("time", 1.5f));
        Send("bare");

        Assert.Contains("LoggerAnalyticsProvider: group_collected map=Map0 level=2 time=1.5", _world.Messages);
        var events = Lines(OfflineCloudAnalytics.FileName);
        Assert.Equal(["group_collected", "bare"], events.Select(line => (string)line["name"]!));
        Assert.Equal("2", (string)events[0]["parameters"]!["level"]!);
        Assert.Empty(events[1]["parameters"]!);
        // This file also holds other kinds of report, so the events have to be picked out before
        // counting.
        var reports = Lines(OfflineRevenueAnalytics.FileName).Where(line => (string)line["kind"]! == "event").ToList();
        Assert.Equal(2, (int)reports[0]["parameters"]!["level"]!);
        // An event without parameters is written as null here, while the cloud file has an empty
        // set.
        Assert.Equal(JTokenType.Null, reports[1]["parameters"]!.Type);
    }

    /// <summary>
    /// The cloud service is called before the revenue one. If it fails at start-up, it gets 0
    /// events and the revenue service 2. If its first event call fails, "first" is lost to both,
    /// leaving 1 and 1. If the revenue call fails, the cloud already has both events and only the
    /// revenue count drops to 1.
    /// </summary>
    [Theory]
    [InlineData("""{"calls":{"cloud.dependencies":{"fail":1}}}""", 0, 2)]
    [InlineData("""{"calls":{"analytics.events":{"fail":1}}}""", 1, 1)]
    [InlineData("""{"calls":{"analytics.revenue":{"fail":1}}}""", 2, 1)]
    public void A_failing_service_keeps_one_call_from_the_services_after_it(string script, int events, int reports)
    {
        Start(script);
        AnalyticsManager.Initialize();
        _world.Step(3);

        Send("first");
        Send("second");

        Assert.Equal(events, Lines(OfflineCloudAnalytics.FileName).Count);
        Assert.Equal(reports, Lines(OfflineRevenueAnalytics.FileName).Count(line => (string)line["kind"]! == "event"));
        // Failing to start the cloud service is not recorded as a failure; a failing send is,
        // once.
        Assert.Equal(script.Contains("dependencies") ? 0 : 1, _world.TakeFailures().Count);
    }

    [Fact]
    public void Revenue_reaches_the_services_that_take_it_and_a_bad_receipt_fails_its_report()
    {
        Start();
        AnalyticsManager.Initialize();
        _world.Step(3);
        // The payload is JSON held as text inside JSON, so it has to be parsed a second time to
        // reach the data and signature.
        const string receipt = """{"Store":"S","TransactionID":"t1","Payload":"{\"Json\":\"data\",\"Signature\":\"sig\"}"}""";

        EventBus.Dispatch(new AdRevenueReceived(new AdImpression(0.0125, AdNetwork.House, "unit", AdFormat.Native, PriceAccuracy.Bid)));
        // In millionths the price is 1,999,999.9, which must be cut to 1,999,999 and not rounded
        // up.
        EventBus.Dispatch(new PurchaseRevenueReceived("pack", 1.9999999m, "EUR", receipt));
        // This receipt cannot be parsed: it leaves one failure and no revenue line, and the
        // purchase event sent after it still gets through.
        EventBus.Dispatch(new PurchaseRevenueReceived("pack", 2m, "EUR", "not json"));
        EventBus.Dispatch(new ShopItemPurchased("pack", ShopCategory.Special, PriceType.Real));

        var impression = Assert.Single(Lines(OfflineCloudAnalytics.FileName), line => (string)line["name"]! == "ad_impression");
        Assert.Equal("House", (string)impression["parameters"]!["ad_source"]!);
        var reports = Lines(OfflineRevenueAnalytics.FileName);
        Assert.Equal("Other", (string)reports.Single(line => (string)line["kind"]! == "adRevenue")["adType"]!);
        var revenue = Assert.Single(reports, line => (string)line["kind"]! == "revenue");
        Assert.Equal((1999999L, "data", "sig"), ((long)revenue["priceMicros"]!, (string)revenue["receiptData"]!, (string)revenue["receiptSignature"]!));
        Assert.Contains("LoggerAnalyticsProvider: SendPurchaseRevenue id=pack price=2 EUR", _world.Messages);
        Assert.Single(reports, line => (string?)line["name"] == "shop_purchase");
        Assert.Single(_world.TakeFailures());
    }

    [Fact]
    public void The_key_is_never_written_and_the_files_stay_bounded()
    {
        // A random key cannot turn up in the files or messages by chance.
        var key = Guid.NewGuid().ToString();
        Start();
        Application.Service<IRevenueAnalytics>().Activate(new RevenueAnalyticsOptions { ApiKey = key });
        // A hundred lines of 12 or 13 bytes come to about 1,300, past the limit, so the older
        // lines move to OldPath and the two files together stay within twice the limit.
        var file = new JsonLinesFile(_world.PathOf("bounded.jsonl"), maxBytes: 1000);
        for (var i = 0; i < 100; i++)
        {
            file.Append(new JObject { ["index"] = i });
        }

        Assert.InRange(new FileInfo(file.Path).Length + new FileInfo(file.OldPath).Length, 1000, 2000);
        // The newest line must end the current file, not the old one.
        Assert.Equal(99, (int)JObject.Parse(File.ReadAllLines(file.Path)[^1])["index"]!);
        var written = string.Concat(Directory.GetFiles(_world.PathOf("")).Select(File.ReadAllText));
        Assert.DoesNotContain(key, written + string.Concat(_world.Messages));
    }
}
