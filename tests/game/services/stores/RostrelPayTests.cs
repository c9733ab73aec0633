/*
 * Drives the static RostrelPayManager against a scripted regional store, with Started initialising
 * it in client-only mode and Buy paying through the sheet. A payment is either finished by the
 * store at once, giving a Confirmed purchase, or left Paid when regional.finish fails, and then
 * the game has to confirm it. Tests compare what the manager returns or lists with the store's own
 * ledger. A Restart followed by Initialize shows what the next run recovers.
 */
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.Stores;

namespace Quorvane.Vellomar.Tests;

/// <summary>The regional store's service over the local store: what it holds, buys, recovers and confirms.</summary>
public sealed class RostrelPayTests
{
    private const string Gems = "gems_small";
    private const string NoAds = "no_ads_lite";
    private static readonly string[] Catalogue = [Gems, NoAds];

    private static readonly object Installed = Script();

    [Fact]
    public void Without_the_store_app_nothing_is_retrieved_and_a_purchase_fails_with_the_cause()
    {
        // Started without a script, so the store app is not installed; Initialize is still awaited
        // to its end, and the cause surfaces when a purchase is tried.
        using var world = new StoreWorld();
        world.Await(RostrelPayManager.Initialize(Catalogue, RostrelPayMode.ClientOnly));
        Assert.False(RostrelPayManager.HasProduct(Gems));
        Assert.Empty(RostrelPayManager.GetPaidPurchases());

        var purchase = world.Await(RostrelPayManager.PurchaseProduct(Gems));
        Assert.Equal("RostrelStoreNotInstalled.StoreAppIsNotInstalled",
            Assert.IsType<RostrelException>(purchase.Exception!.InnerException).TechnicalMessage);
        Assert.Null(StoreSheet.Open);
    }

    [Fact]
    public void A_signed_out_player_is_sent_to_sign_in_and_can_buy_afterwards()
    {
        // Written out because Script has no place for the signed-in setting.
        using var world = Started(new { stores = new { regionalInstalled = true, regionalSignedIn = false } });
        var refused = RostrelPayManager.PurchaseProduct(Gems);
        // The refused call ends without an answer from the player. The sheet answered below is the
        // sign-in, and accepting it turns RegionalSignedIn on.
        world.RunUntil(() => refused.IsCompleted);
        Assert.Equal("EnsureAuthorized.AuthorizationRequired",
            Assert.IsType<RostrelException>(refused.Exception!.InnerException).TechnicalMessage);

        world.Answer(pay: true);
        Assert.True(world.Settings.RegionalSignedIn);
        Buy(world, Gems);
    }

    [Fact]
    public void A_one_step_payment_is_finished_by_the_store_and_confirming_it_again_needs_nothing()
    {
        using var world = Started(Installed);
        var purchase = Assert.IsType<RostrelProductPurchase>(Buy(world, Gems));
        Assert.Equal(RostrelPurchaseStatus.Confirmed, purchase.Status);
        // Gems are a consumable, so even a Confirmed purchase does not count as owned.
        Assert.False(RostrelPayManager.HasPurchase(Gems));

        Assert.True(world.Await(RostrelPayManager.ConfirmPurchase(purchase)).IsCompletedSuccessfully);
    }

    [Fact]
    public void A_purchase_left_paid_is_recovered_next_run_and_a_confirmed_non_consumable_stays_owned()
    {
        // A count of 2 makes the first two finishes fail, one for each purchase below, so both
        // stay Paid.
        using var world = Started(Script(("regional.finish", new { fail = 2 })));
        var paid = Assert.IsType<RostrelProductPurchase>(Buy(world, NoAds));
        Assert.Equal(RostrelPurchaseStatus.Paid, paid.Status);
        var gems = Buy(world, Gems);

        world.Restart(Installed);
        world.Await(RostrelPayManager.Initialize(Catalogue, RostrelPayMode.ClientOnly));
        // The list is kept in a variable because reading it hands the purchases over: the second
        // read below is empty. They come in the order in which they were paid.
        var waiting = RostrelPayManager.GetPaidPurchases();
        Assert.Equal([paid.PurchaseId, ((RostrelProductPurchase)gems!).PurchaseId], waiting.Select(p => p.PurchaseId));
        Assert.Empty(RostrelPayManager.GetPaidPurchases());

        world.Await(Task.WhenAll(waiting.Select(RostrelPayManager.ConfirmPurchase)));
        Assert.True(RostrelPayManager.HasPurchase(NoAds));
        Assert.False(RostrelPayManager.HasPurchase(Gems));
        // Unlike the general store's ledger, this one keeps confirmed consumables, so the status
        // is checked instead of emptiness.
        Assert.All(world.Regional.Ledger, purchase => Assert.Equal(RostrelPurchaseStatus.Confirmed, purchase.Status));
    }

    [Fact]
    public void A_failed_confirmation_leaves_the_purchase_paid_and_listed_again()
    {
        // The first rule leaves the purchase Paid so that there is something to confirm; the
        // second makes that confirmation fail once.
        using var world = Started(Script(("regional.finish", new { fail = 1 }), ("regional.confirm", new { fail = 1 })));
        var paid = Buy(world, Gems);
        // Buy has already handed this purchase to its caller, so it is not listed as well. It
        // returns to the list when its confirmation fails, which is what lets it be tried again.
        Assert.Empty(RostrelPayManager.GetPaidPurchases());

        Assert.IsType<RostrelException>(world.Await(RostrelPayManager.ConfirmPurchase(paid)).Exception!.InnerException);
        Assert.Single(RostrelPayManager.GetPaidPurchases());
        Assert.Equal(RostrelPurchaseStatus.Paid, world.Regional.Ledger.Single().Status);
    }

    /// <summary>
    /// The string only names the row and is discarded; the flag says whether the store leaves the
    /// payment Paid.
    /// </summary>
    public static TheoryData<string, bool> LookUpFailures => new() { { "paid", true }, { "finished", false } };

    [Theory]
    [MemberData(nameof(LookUpFailures))]
    public void A_failed_look_up_after_payment_confirms_by_the_purchase_id(string _, bool leftPaid)
    {
        // A count of 0 makes the rule fail no call, so the store finishes the payment itself; 1
        // leaves it Paid for the manager to confirm.
        var finish = leftPaid ? 1 : 0;
        using var world = Started(Script(("regional.getPurchase", new { fail = 1 }), ("regional.finish", new { fail = finish })));
        var purchase = Assert.IsType<RostrelProductPurchase>(Buy(world, Gems));

        // Nothing but PurchaseProduct has run, so the confirmation took place inside it, without
        // the details that the look-up would have given. The caller's own confirmation must then
        // still succeed.
        Assert.Equal(RostrelPurchaseStatus.Confirmed, purchase.Status);
        Assert.Equal(RostrelPurchaseStatus.Confirmed, world.Regional.Ledger.Single().Status);
        Assert.True(world.Await(RostrelPayManager.ConfirmPurchase(purchase)).IsCompletedSuccessfully);
        world.TakeFailures();
    }

    [Fact]
    public void A_failed_look_up_and_confirmation_fail_the_purchase_and_leave_it_to_recovery()
    {
        // With the look-up and the confirmation by id both failing, the manager has no purchase to
        // return and the call fails. The payment remains Paid in the store, which is why the next
        // run can list it.
        using var world = Started(Script(
            ("regional.getPurchase", new { fail = 1 }), ("regional.finish", new { fail = 1 }), ("regional.confirm", new { fail = 1 })));
        var purchase = RostrelPayManager.PurchaseProduct(Gems);
        world.Answer(pay: true);
        Assert.IsType<RostrelException>(world.Await(purchase).Exception!.InnerException);
        world.TakeFailures();

        world.Restart(Installed);
        world.Await(RostrelPayManager.Initialize(Catalogue, RostrelPayMode.ClientOnly));
        Assert.Single(RostrelPayManager.GetPaidPurchases());
    }

    /// <summary>
    /// The flag tells whether a purchase stands behind the failure answer. AlreadyPaid and
    /// CancelledPaid must complete with it, although the store reported a failure.
    /// </summary>
    public static TheoryData<string, bool> FailureAnswers => new()
    {
        { "AlreadyPaid", true },
        { "AlreadyPaidNoPurchase", false },
        { "CancelledPaid", true },
        { "Cancelled", false },
        { "4000014", false },
    };

    [Theory]
    [MemberData(nameof(FailureAnswers))]
    public void A_failure_answer_completes_with_the_purchase_that_was_paid_or_fails(string reason, bool paid)
    {
        using var world = Started(Script(("regional.purchase", new { fail = 1, reason })));
        var purchase = RostrelPayManager.PurchaseProduct(Gems);
        world.Answer(pay: true);
        world.Await(purchase);

        if (paid)
        {
            Assert.Equal(Gems, ((RostrelProductPurchase)world.Result(purchase)!).ProductId);
        }
        else
        {
            // Accepts either ending, since the rows cover cancellations as well as errors; the
            // empty ledger shows that no payment was booked.
            Assert.True(purchase.IsFaulted || purchase.IsCanceled);
            Assert.Empty(world.Regional.Ledger);
        }
    }

    [Fact]
    public void A_product_with_a_held_purchase_is_not_paid_again()
    {
        using var world = Started(Script(("regional.finish", new { fail = 1 })));
        var held = Buy(world, Gems);
        // No sheet is answered here: the result has to come from the held purchase, and waiting
        // for a payment would leave this call unfinished.
        var again = world.Result(RostrelPayManager.PurchaseProduct(Gems));

        Assert.Same(held, again);
        Assert.Null(StoreSheet.Open);
        Assert.Contains(world.Messages, message => message.EndsWith("Found already paid purchase, skip purchasing"));
    }

    /// <summary>
    /// For tests that need a manager already initialised; the caller disposes of the world.
    /// </summary>
    private static StoreWorld Started(object script)
    {
        var world = new StoreWorld(script);
        world.Await(RostrelPayManager.Initialize(Catalogue, RostrelPayMode.ClientOnly));
        return world;
    }

    /// <summary>The store app installed, with the no-ads product as a non-consumable, and the calls' rules.</summary>
    private static object Script(params (string Name, object Rule)[] rules) => new
    {
        stores = new { regionalInstalled = true, products = new Dictionary<string, object> { [NoAds] = new { nonConsumable = true } } },
        calls = rules.ToDictionary(rule => rule.Name, rule => rule.Rule),
    };

    /// <summary>
    /// Goes through the payment sheet, so it suits purchases that the player pays; a product
    /// already held opens none.
    /// </summary>
    private static RostrelPurchase? Buy(StoreWorld world, string productId)
    {
        var purchase = RostrelPayManager.PurchaseProduct(productId);
        world.Answer(pay: true);
        return world.Result(purchase);
    }
}
