/*
 * Runs a table of store failures through StorePurchaseRun and checks the books after a restart. A
 * StoreCase carries the script, the number of payments expected and whether the purchase call
 * answers at all. Check plays the case once without interruption, which also yields the frames
 * where something changed, then replays it from the beginning for each of those frames, quitting
 * there. AssertSettled compares payments, grants, emeralds and idleness after each restart.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Vellomar.Offline;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// A real-money purchase through each store under each of its failures, one at a time, quitting after every
/// frame in which something changed and starting again with working stores: what was paid is granted exactly
/// once, what was not is never granted, and nothing stays paused or busy. Only a quit between the regional store
/// finishing a payment and the game hearing of it loses that payment: the store lists it as waiting no more.
/// </summary>
public sealed class StoreFailureTableTests
{
    private const string Regional = "regional";
    private const string General = "general";
    /// <summary>
    /// What one grant adds to the player's emeralds, so a run with one payment owed must end
    /// exactly 80 above its starting amount.
    /// </summary>
    private const long EmeraldsOfTheItem = 80;

    /// <summary>
    /// The number is the payments booked, not the purchases that succeed at once: "loses its
    /// answer" and "fails the confirmation" both expect 1, because the restart must still grant
    /// them. Cases marked answers: false leave the purchase call open until the quit, so Check does
    /// not ask it to finish.
    /// </summary>
    public static TheoryData<StoreCase> GeneralCases => Table(
        Case(General, 1, "works"),
        Case(General, 0, "fails to connect", calls: Calls(("store.connect", new { fail = 1 }))),
        Case(General, 0, "never connects", calls: Calls(("store.connect", new { silent = true }))),
        Case(General, 1, "disconnects mid-call", during: [("store.disconnect", new CallScript { Fail = 1 })]),
        Case(General, 0, "fails the product fetch", calls: Calls(("store.fetchProducts", new { fail = 1 }))),
        Case(General, 1, "fails the purchase fetch", calls: Calls(("store.fetchPurchases", new { fail = 1 }))),
        Case(General, 0, "declines", during: [("store.purchase", new CallScript { Fail = 1, Reason = "PaymentDeclined" })]),
        Case(General, 0, "is cancelled by the player", cancels: true),
        Case(General, 1, "defers and approves later",
            stores: new { deferredApproval = 1 }, during: [("store.purchase", new CallScript { Fail = 1, Reason = "Deferred" })]),
        Case(General, 1, "loses its answer", during: [("store.purchase", new CallScript { Silent = true })], answers: false),
        Case(General, 1, "fails the confirmation", during: [("store.confirm", new CallScript { Fail = 1 })]),
        Case(General, 1, "never confirms", during: [("store.confirm", new CallScript { Silent = true })], answers: false),
        Case(General, 1, "reorders confirmations", stores: new { reorderConfirmations = true }),
        Case(General, 1, "delivers the order twice", during: [("store.deliverTwice", new CallScript { Fail = 1 })]),
        Case(General, 0, "prices in roubles", stores: new { currency = "RUB" }));

    /// <summary>
    /// "is silent" expects no payment yet keeps answers at true, so the purchase call must end by
    /// itself even when the store never replies. "is unavailable at start" fails a single
    /// availability call, after which a payment can go through.
    /// </summary>
    public static TheoryData<StoreCase> RegionalCases => Table(
        Case(Regional, 1, "works"),
        Case(Regional, 0, "is signed out", stores: new { regionalSignedIn = false }),
        Case(Regional, 1, "is unavailable at start", calls: Calls(("regional.availability", new { fail = 1 }))),
        Case(Regional, 0, "is silent", calls: Calls(("regional.availability", new { silent = true }))),
        Case(Regional, 1, "leaves the purchase paid", during: [("regional.finish", new CallScript { Fail = 1 })]),
        Case(Regional, 1, "answers already paid with a purchase", during: [Purchase("AlreadyPaid")]),
        Case(Regional, 0, "answers already paid without one", during: [Purchase("AlreadyPaidNoPurchase")]),
        Case(Regional, 0, "answers cancelled", during: [Purchase("Cancelled")]),
        Case(Regional, 1, "answers cancelled although paid", during: [Purchase("CancelledPaid")]),
        Case(Regional, 0, "is cancelled by the player", cancels: true),
        Case(Regional, 1, "fails the look-up", during: [("regional.getPurchase", new CallScript { Fail = 1 })]),
        Case(Regional, 1, "fails the confirmation",
            during: [("regional.finish", new CallScript { Fail = 1 }), ("regional.confirm", new CallScript { Fail = 1 })]),
        Case(Regional, 1, "fails the look-up and the confirmation",
            during:
            [
                ("regional.finish", new CallScript { Fail = 1 }),
                ("regional.getPurchase", new CallScript { Fail = 1 }),
                ("regional.confirm", new CallScript { Fail = 1 }),
            ]));

    [Theory]
    [MemberData(nameof(GeneralCases))]
    public void The_general_store(StoreCase storeCase) => Check(storeCase);

    [Theory]
    [MemberData(nameof(RegionalCases))]
    public void The_regional_store(StoreCase storeCase) => Check(storeCase);

    /// <summary>
    /// The loss that remains by design: a consumable that the regional store finished at payment, whose look-up
    /// never answers, is paid and never granted, since the store no longer lists it as waiting.
    /// </summary>
    [Fact]
    public void A_finished_regional_payment_whose_look_up_never_answers_is_lost()
    {
        // Kept out of RegionalCases because Check demands that an uninterrupted run leave no
        // finished payment ungranted, which is just what happens here.
        using var run = new StorePurchaseRun(
            Case(Regional, 1, "never answers the look-up", during: [("regional.getPurchase", new CallScript { Silent = true })]));
        run.Buy();
        Assert.False(run.Buying!.IsCompleted);
        run.RestartWithWorkingStores();

        // One payment booked, one of them finished but never granted, and no grant, even after the
        // restart.
        Assert.Equal((1, 1, 0), (run.Payments.Count, run.FinishedUngranted, StorePurchaseRun.Granted));
        Assert.True(StorePurchaseRun.IsIdle);
    }

    private static void Check(StoreCase storeCase)
    {
        List<int> stages;
        // Disposed of before the replays begin: Granted and IsIdle are static, so runs must follow
        // one another and not overlap.
        using (var whole = new StorePurchaseRun(storeCase))
        {
            stages = whole.Buy();
            if (storeCase.Answers)
            {
                // Checked before the restart, which would otherwise hide a purchase call or a
                // pause that never ends.
                Assert.True(whole.Buying!.IsCompleted && StorePurchaseRun.IsIdle, $"{storeCase} stays busy");
            }

            // Without a quit the game has heard of each finished payment, so the allowance that
            // AssertSettled makes for lost ones must be zero here.
            Assert.Equal(0, whole.FinishedUngranted);
            whole.RestartWithWorkingStores();
            AssertSettled(whole, storeCase, "the end");
            // The expected count is checked in the whole run alone, since a replay may quit before
            // the payment is made.
            Assert.True(storeCase.Paid == whole.Payments.Count, $"{storeCase}: {whole.Payments.Count} paid\n{whole.StoreLog}");
        }

        // Several changes can fall in one frame, and replaying it once is enough. The replays rely
        // on the case unfolding in the same frames each time.
        foreach (var stage in stages.Distinct())
        {
            using var run = new StorePurchaseRun(storeCase);
            run.Buy(stopAfter: stage);
            run.RestartWithWorkingStores();
            AssertSettled(run, storeCase, $"frame {stage}");
        }
    }

    private static void AssertSettled(StorePurchaseRun run, StoreCase storeCase, string stage)
    {
        // Payments finished by the store but unheard by the game are taken off what is owed. With
        // 1 payment and 1 such loss, owed is 0, so a grant would fail the test just as a missing
        // one does when 1 is owed.
        var owed = run.Payments.Count - run.FinishedUngranted;
        Assert.True(owed == StorePurchaseRun.Granted,
            $"{storeCase}, quit after {stage}: {owed} owed, {StorePurchaseRun.Granted} granted\n{run.StoreLog}");
        // Checks the balance as well as the number of grants, so a grant that paid the wrong
        // amount would be caught.
        Assert.Equal(
            run.Emeralds + EmeraldsOfTheItem * owed,
            ResourcesSystem.ResourcesManager.GetAmount(ResourcesSystem.ResourceType.Emerald));
        Assert.True(StorePurchaseRun.IsIdle, $"{storeCase}, quit after {stage}: still busy after the restart");
    }

    private static TheoryData<StoreCase> Table(params StoreCase[] cases) => [.. cases];

    /// <summary>
    /// A count of 1 spoils the first purchase call only, so a later one gets the store's normal
    /// answer.
    /// </summary>
    private static (string, CallScript) Purchase(string reason) =>
        ("regional.purchase", new CallScript { Fail = 1, Reason = reason });

    /// <summary>
    /// Returns the rules bare, without a surrounding calls key, as StoreCase takes calls and store
    /// settings separately.
    /// </summary>
    private static JObject Calls(params (string Name, object Rule)[] rules) =>
        JObject.FromObject(rules.ToDictionary(rule => rule.Name, rule => rule.Rule));

    /// <param name="paid">How many payments the store books in the whole run.</param>
    private static StoreCase Case(
        string store,
        int paid,
        string failure,
        JObject? calls = null,
        object? stores = null,
        (string, CallScript)[]? during = null,
        bool cancels = false,
        bool answers = true)
    {
        // A new object is made for each case, so the key added below cannot leak into another one.
        var settings = stores == null ? [] : JObject.FromObject(stores);
        if (store == Regional)
        {
            // Added to whatever the case sets: the signed-out case ends up with regionalSignedIn
            // false and regionalInstalled true, and so fails for the reason it names.
            settings["regionalInstalled"] = true;
        }

        return new StoreCase(store, failure, paid, calls ?? [], settings, during ?? [], cancels, answers);
    }
}
