/*
 * Drives the static CorvexPurchasingManager against a scripted store inside a StoreWorld. Started
 * builds the world, runs an optional action and initialises the manager; Buy then starts a
 * purchase, accepts the payment sheet and, unless told otherwise, confirms the order. The world's
 * ledger shows what the store still holds, while OnPurchaseSucceed shows which orders reach the
 * game outside the call that bought them. Restart stands for the next run of the game: after it a
 * test subscribes its listener again where it needs one and must call Initialize before reading or
 * buying.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.Stores;

namespace Quorvane.Vellomar.Tests;

/// <summary>The general store's service over the local store: its answers, its ledger and its failures.</summary>
public sealed class CorvexPurchasingTests
{
    private const string Gems = "gems_small";
    private const string NoAds = "no_ads_lite";

    /// <summary>
    /// The two kinds settle differently: a confirmed consumable leaves the ledger, while a
    /// confirmed non-consumable stays there as Confirmed and counts as owned.
    /// </summary>
    private static readonly ProductDefinition[] Catalogue =
        [new(Gems, ProductType.Consumable), new(NoAds, ProductType.NonConsumable)];

    [Fact]
    public void A_paid_order_has_the_receipt_the_game_reads_and_confirming_it_settles_the_ledger()
    {
        using var world = Started();
        var purchase = CorvexPurchasingManager.PurchaseProduct(Gems);
        // The purchase task waits on the payment sheet, so the order is start, answer, then read
        // the result; reading first would wait on a sheet nobody has answered.
        world.Answer(pay: true);
        var order = world.Result(purchase);

        var receipt = JObject.Parse(order.Info.Receipt);
        Assert.Equal(order.Info.TransactionId, (string?)receipt["TransactionID"]);
        Assert.NotNull((string?)receipt["Store"]);
        // Payload is a string that itself holds JSON, so it needs a second parse before Json and
        // Signature can be read.
        var payload = JObject.Parse((string)receipt["Payload"]!);
        Assert.NotNull((string?)payload["Json"]);
        Assert.NotNull((string?)payload["Signature"]);
        // Read before the confirmation, this shows that payment alone leaves the order Pending,
        // and so that the empty ledger below is the work of ConfirmPurchase.
        Assert.Equal(GeneralOrderState.Pending, world.General.Ledger.Single().State);

        world.Await(CorvexPurchasingManager.ConfirmPurchase(order));
        Assert.Empty(world.General.Ledger);
    }

    [Fact]
    public void A_confirmed_non_consumable_stays_owned_into_the_next_run()
    {
        using var world = Started();
        Buy(world, NoAds);
        Assert.True(CorvexPurchasingManager.HasPurchase(NoAds));

        world.Restart();
        world.Await(CorvexPurchasingManager.Initialize(Catalogue));
        Assert.True(CorvexPurchasingManager.HasPurchase(NoAds));
        // Gems were not bought here, so this guards against a HasPurchase that answers true for
        // whatever is in the catalogue.
        Assert.False(CorvexPurchasingManager.HasPurchase(Gems));
    }

    /// <summary>
    /// Each row holds the scripted reason and the expected TechnicalMessage, where null stands for
    /// a cancelled task. A reason the manager does not recognise, such as "nonsense", must come out
    /// as Unknown instead of being passed through.
    /// </summary>
    public static TheoryData<string, string?> EndsWithoutPayment => new()
    {
        { "cancel", null },
        { "PaymentDeclined", "PurchaseFailureReason.PaymentDeclined" },
        { "DuplicateTransaction", "PurchaseFailureReason.DuplicateTransaction" },
        { "nonsense", "PurchaseFailureReason.Unknown" },
    };

    [Theory]
    [MemberData(nameof(EndsWithoutPayment))]
    public void A_cancel_ends_as_cancelled_and_a_decline_fails_with_its_reason(string answer, string? detail)
    {
        using var world = Started(Calls(("store.purchase", new { fail = 1, reason = answer })));
        var purchase = CorvexPurchasingManager.PurchaseProduct(Gems);
        // The cancel row refuses the sheet; the other rows accept it, so that their failure comes
        // from the scripted answer and not from the player.
        world.Answer(pay: detail != null);
        // Await hands back the finished task even when it was cancelled or failed, which lets the
        // outcome be inspected below; Result is for purchases that must yield an order.
        world.Await(purchase);

        if (detail == null)
        {
            Assert.True(purchase.IsCanceled);
        }
        else
        {
            Assert.Equal(detail, Assert.IsType<CorvexPurchaseException>(purchase.Exception!.InnerException).TechnicalMessage);
        }

        Assert.Empty(world.General.Ledger);
        world.TakeFailures();
    }

    [Fact]
    public void A_deferred_order_cancels_the_call_and_comes_back_once_when_approved()
    {
        // Listening starts before Initialize, so an order handed over at any point from the start
        // onwards would be counted.
        using var world = Started(Calls(("store.purchase", new { fail = 1, reason = "Deferred" })), Listen(out var recovered));
        var purchase = CorvexPurchasingManager.PurchaseProduct(Gems);
        world.Answer(pay: true);
        Assert.True(world.Await(purchase).IsCanceled);
        Assert.Empty(recovered);

        world.RunUntil(() => recovered.Count > 0);
        // Runs on after the first hand-over so that a second one would have time to arrive and
        // make Single fail.
        world.Run(2f);
        Assert.Equal(Gems, recovered.Single().Cart[0].Product.Definition.Id);
    }

    [Fact]
    public void An_order_left_pending_is_handed_over_once_at_the_next_start_even_when_delivered_twice()
    {
        using var world = Started(Calls(("store.confirm", new { silent = true })));
        var order = Buy(world, Gems, confirm: false);
        world.Restart(Calls(("store.deliverTwice", new { fail = 5 })));
        var recovered = new List<PendingOrder>();
        // Subscribed between Restart and Initialize: the pending order is handed over during the
        // start, and a fresh listener has to be there to count it.
        CorvexPurchasingManager.OnPurchaseSucceed += recovered.Add;
        world.Await(CorvexPurchasingManager.Initialize(Catalogue));

        // A restore delivers it again, and so does a second delivery of each: still one hand-over.
        HostSettings.Current.Platform = PlatformKind.Ios;
        world.Await(CorvexPurchasingManager.RestorePurchases());
        world.Run(1f);
        // Comparing transaction ids shows that the recovered order is the one paid for in the
        // previous run, and Single that the repeated deliveries were merged into it.
        Assert.Equal(order.Info.TransactionId, recovered.Single().Info.TransactionId);
    }

    [Fact]
    public void An_order_raised_while_no_shop_listens_waits_for_the_next_listener()
    {
        using var world = Started(Calls(("store.confirm", new { silent = true })));
        Buy(world, Gems, confirm: false);
        world.Restart();
        world.Await(CorvexPurchasingManager.Initialize(Catalogue));

        var recovered = new List<PendingOrder>();
        CorvexPurchasingManager.OnPurchaseSucceed += recovered.Add;
        // No frame is run between subscribing and this check, so the waiting order must be handed
        // over within the subscription itself.
        Assert.Single(recovered);
    }

    [Fact]
    public void Overlapping_confirmations_answered_out_of_order_each_complete_their_own_call()
    {
        // The reordering switch belongs to the stores section, so the script is written out here;
        // Calls fills the calls section alone.
        using var world = Started(new { stores = new { reorderConfirmations = true } });
        var first = Buy(world, Gems, confirm: false);
        var second = Buy(world, NoAds, confirm: false);

        // Both confirmations start before either is awaited, otherwise there would be no second
        // answer to swap with the first. Two different products are used so that each answer can
        // be told from the other.
        var confirmFirst = CorvexPurchasingManager.ConfirmPurchase(first);
        var confirmSecond = CorvexPurchasingManager.ConfirmPurchase(second);
        world.Await(Task.WhenAll(confirmFirst, confirmSecond));

        Assert.True(confirmFirst.IsCompletedSuccessfully && confirmSecond.IsCompletedSuccessfully);
        // Gems leave the ledger once confirmed, so the single entry left is the non-consumable.
        Assert.Equal(GeneralOrderState.Confirmed, world.General.Ledger.Single().State);
    }

    [Fact]
    public void A_disconnection_fails_the_waiting_confirmation_and_its_late_report_is_handed_over_once()
    {
        using var world = Started(Calls(("store.confirm", new { delay = 0.5 })), Listen(out var recovered));
        var order = Buy(world, Gems, confirm: false);
        // Set after the purchase has been paid, so that the disconnection strikes the
        // confirmation. Set earlier it would strike the purchase, as the next test does on
        // purpose. The half-second delay keeps the confirmation unanswered when the connection
        // drops.
        Application.Service<ServiceScript>().Calls["store.disconnect"] = new CallScript { Fail = 1 };
        var confirmation = world.Await(CorvexPurchasingManager.ConfirmPurchase(order));
        Assert.IsType<CorvexPurchaseException>(confirmation.Exception!.InnerException);
        world.TakeFailures();

        // The next call connects again; the store then reports the confirmation it made meanwhile.
        var next = CorvexPurchasingManager.PurchaseProduct(Gems);
        // The new purchase is left with its sheet unanswered while the late report arrives, so the
        // recovered order can only be the earlier one.
        world.RunUntil(() => recovered.Count > 0);
        Assert.Equal(order.Info.TransactionId, recovered.Single().Info.TransactionId);
        Assert.True(world.Await(CorvexPurchasingManager.ConfirmPurchase(recovered[0])).IsCompletedSuccessfully);
        Assert.Empty(world.General.Ledger);

        // Refusing the sheet ends the second purchase without an order, which keeps the count of
        // recovered orders about the first one.
        world.Answer(pay: false);
        world.Await(next);
        world.Run(1f);
        Assert.Single(recovered);
        world.TakeFailures();
    }

    [Fact]
    public void A_payment_lost_with_the_connection_times_out_on_reconnecting_and_is_handed_over_next_run()
    {
        using var world = Started();
        var script = Application.Service<ServiceScript>();
        script.Calls["store.disconnect"] = new CallScript { Fail = 1 };
        var lost = CorvexPurchasingManager.PurchaseProduct(Gems);
        world.Answer(pay: true);
        // The player accepted the payment, yet the call fails because the connection went before
        // the answer; the order stays with the store.
        Assert.IsType<CorvexPurchaseException>(world.Await(lost).Exception!.InnerException);

        // With a silent connection the retry can end by its time limit alone. It is still waiting
        // after Run(4.5f), so the limit lies beyond that.
        script.Calls["store.connect"] = new CallScript { Silent = true };
        var retry = CorvexPurchasingManager.PurchaseProduct(Gems);
        world.Run(4.5f);
        Assert.False(retry.IsCompleted);
        Assert.Equal("Promise has timed out", world.Await(retry).Exception!.InnerException!.Message);

        // Restarting without a script gives a store that connects again, and the one order it
        // hands over is the payment lost above.
        world.Restart();
        var recovered = new List<PendingOrder>();
        CorvexPurchasingManager.OnPurchaseSucceed += recovered.Add;
        world.Await(CorvexPurchasingManager.Initialize(Catalogue));
        Assert.Equal(Gems, recovered.Single().Cart[0].Product.Definition.Id);
        world.TakeFailures();
    }

    [Fact]
    public void A_restore_outside_ios_fails_at_once_and_one_on_ios_makes_owned_items_readable()
    {
        using var world = Started();
        Buy(world, NoAds);
        // The exception is read without running a frame, so the refusal has to be complete when
        // RestorePurchases returns.
        var elsewhere = CorvexPurchasingManager.RestorePurchases();
        Assert.Equal("PurchaseFailureReason.PurchasingUnavailable",
            Assert.IsType<CorvexPurchaseException>(elsewhere.Exception!.InnerException).TechnicalMessage);

        // One failed purchase fetch leaves the start without knowledge of owned items, so
        // HasPurchase is false for something the player owns. The rule is used up by then, and the
        // restore can fetch them.
        world.Restart(Calls(("store.fetchPurchases", new { fail = 1 })));
        world.Await(CorvexPurchasingManager.Initialize(Catalogue));
        Assert.False(CorvexPurchasingManager.HasPurchase(NoAds));
        HostSettings.Current.Platform = PlatformKind.Ios;
        world.Await(CorvexPurchasingManager.RestorePurchases());
        Assert.True(CorvexPurchasingManager.HasPurchase(NoAds));
        world.TakeFailures();
    }

    /// <summary>
    /// The action runs once the world exists but before Initialize, the moment at which a listener
    /// must subscribe to see orders handed over at the start. The caller owns the returned world
    /// and disposes of it.
    /// </summary>
    private static StoreWorld Started(object? script = null, Action? before = null)
    {
        var world = new StoreWorld(script);
        before?.Invoke();
        world.Await(CorvexPurchasingManager.Initialize(Catalogue));
        return world;
    }

    private static Action Listen(out List<PendingOrder> recovered)
    {
        // A lambda cannot capture an out parameter, so a local holds the same list. Nothing is
        // subscribed until Started invokes the returned action.
        var orders = recovered = [];
        return () => CorvexPurchasingManager.OnPurchaseSucceed += orders.Add;
    }

    /// <summary>
    /// Wraps the rules under calls, keyed by call name: ("store.confirm", new { silent = true })
    /// becomes { calls: { "store.confirm": { silent: true } } }. Naming a call twice throws.
    /// </summary>
    private static object Calls(params (string Name, object Rule)[] rules) =>
        new { calls = rules.ToDictionary(rule => rule.Name, rule => rule.Rule) };

    /// <summary>
    /// With confirm false the order is returned still Pending, for tests that confirm it themselves
    /// or leave it to a later run.
    /// </summary>
    private static PendingOrder Buy(StoreWorld world, string storeId, bool confirm = true)
    {
        var purchase = CorvexPurchasingManager.PurchaseProduct(storeId);
        world.Answer(pay: true);
        var order = world.Result(purchase);
        if (confirm)
        {
            world.Await(CorvexPurchasingManager.ConfirmPurchase(order));
        }

        return order;
    }
}
