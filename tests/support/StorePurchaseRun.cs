using Newtonsoft.Json.Linq;
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// One real-money purchase in the whole game, driven frame by frame as a player would: the pay sheet answered,
/// the error alert and the reward popups tapped away. It can stop after any frame, quit there, and start again
/// with working stores.
/// </summary>
public sealed class StorePurchaseRun : IDisposable
{
    public const string ItemId = "emerald_bunch";

    /// <summary>The longest a purchase may take, in frames, before it counts as never answered.</summary>
    private const int LongestPurchase = 60 * 14;

    /// <summary>Frames for the stores to start, recover and grant after a restart.</summary>
    private const int SettleFrames = 60 * 8;

    /// <summary>Frames to wait for the shop to offer the item, after which it is bought all the same.</summary>
    private const int LongestOffer = 60 * 7;

    private readonly TestGame _game;
    private readonly StoreCase _case;
    private readonly HashSet<string> _payments = [];
    private string _signature = "";

    public StorePurchaseRun(StoreCase storeCase)
    {
        _case = storeCase;
        _game = TestGame.Start(services: storeCase.StartScript().ToString());
        Emeralds = ResourcesManager.GetAmount(ResourceType.Emerald);
    }

    /// <summary>The wallet's emeralds before the purchase.</summary>
    public long Emeralds { get; }

    /// <summary>The purchase through the views' busy operation, as a shop button starts it.</summary>
    public Task<bool>? Buying { get; private set; }

    /// <summary>The payments that a store booked, by their ids.</summary>
    public IReadOnlyCollection<string> Payments => _payments;

    /// <summary>What the stores and the shop wrote, for a failure's message.</summary>
    public string StoreLog => string.Join('\n', _game.Messages.Where(message =>
        message.StartsWith("Corvex", StringComparison.Ordinal) || message.StartsWith("Rostrel", StringComparison.Ordinal) ||
        message.StartsWith("Shop", StringComparison.Ordinal) || message.Contains("Exception", StringComparison.Ordinal) ||
        message.StartsWith("Buyer", StringComparison.Ordinal)).Where(message => !message.Contains("Product: ", StringComparison.Ordinal)).TakeLast(40));

    /// <summary>
    /// Payments that the regional store had finished at the last frame of the purchase while the game had not
    /// granted them yet: the loss that remains by design, for the store no longer lists them as waiting.
    /// </summary>
    public int FinishedUngranted { get; private set; }

    public static int Granted => StateManager.GetTodayPurchasesCount(ItemId);

    public static bool IsIdle => !BaseWindow.IsAnyOpen && !PauseHandler.IsPaused && StoreSheet.Open == null;

    /// <summary>
    /// Buys, and runs until the purchase has ended and every popup is away, or up to the frame given. Gives the
    /// frames at which a store's ledger, the save's record of the item or the purchase's state changed.
    /// </summary>
    public List<int> Buy(int? stopAfter = null)
    {
        var shop = SceneSingleton<ShopManager>.Instance;
        var item = shop.items.Single(entry => entry.Id == ItemId);
        for (var frame = 0; frame < LongestOffer && !shop.CanBuy(item); frame++)
        {
            _game.Step();
        }

        var script = Application.Service<ServiceScript>();
        foreach (var (call, rule) in _case.PurchaseCalls)
        {
            // A copy, since the store counts its failures down.
            script.Calls[call] = new CallScript { Fail = rule.Fail, Reason = rule.Reason, Delay = rule.Delay, Silent = rule.Silent };
        }

        Buying = _game.Add(new Buyer()).BuyItem(item);
        List<int> changes = [];
        var quiet = 0;
        for (var frame = 0; frame < LongestPurchase && (stopAfter == null || frame <= stopAfter); frame++)
        {
            AnswerWhatIsShown(_case.PlayerCancels);
            _game.Step();
            if (Observe())
            {
                changes.Add(frame);
            }

            var finished = Application.Service<OfflineRegionalStore>().Ledger
                .Count(purchase => purchase.Status == RostrelPurchaseStatus.Confirmed);
            FinishedUngranted = Math.Max(0, finished - Granted);
            quiet = Buying.IsCompleted && IsIdle ? quiet + 1 : 0;
            if (stopAfter == null && quiet > 60)
            {
                break;
            }
        }

        return changes;
    }

    /// <summary>Quits as a player does, and starts again on the same save with stores that work.</summary>
    public void RestartWithWorkingStores()
    {
        File.WriteAllText(_game.PathOf(ServiceScript.FileName), _case.WorkingScript().ToString());
        _game.Restart();
        for (var frame = 0; frame < SettleFrames; frame++)
        {
            AnswerWhatIsShown(cancel: false);
            _game.Step();
            Observe();
        }
    }

    public void Dispose()
    {
        _game.TakeFailures();
        _game.Dispose();
    }

    /// <summary>Pays or cancels on a store's sheet, and closes an alert or a reward's popup.</summary>
    private void AnswerWhatIsShown(bool cancel)
    {
        Component? target = StoreSheet.Open is { IsShown: true } sheet
            ? (cancel ? sheet.CancelButton : sheet.ConfirmButton)
            : SceneSingleton<DefaultAlert>.InstanceOrNull is { Object.IsActive: true } alert ? alert.okButton
            : SceneSingleton<RewardPackPopup>.InstanceOrNull is { Object.IsActive: true } pack ? pack.rewardButton
            : SceneSingleton<RewardPopup>.InstanceOrNull is { Object.IsActive: true } result ? result.closeButton
            : null;
        if (target != null && UiHits.FindTapPoint(target.Object) is { } point)
        {
            Input.Press(point);
            Input.Release(point);
        }
    }

    private bool Observe()
    {
        var general = Application.Service<OfflineGeneralStore>().Ledger;
        var regional = Application.Service<OfflineRegionalStore>().Ledger;
        _payments.UnionWith(general.Select(order => order.TransactionId));
        _payments.UnionWith(regional.Select(purchase => purchase.PurchaseId));
        var signature = string.Join('|',
            string.Join(',', general.Select(order => $"{order.TransactionId}:{order.State}")),
            string.Join(',', regional.Select(purchase => $"{purchase.PurchaseId}:{purchase.Status}")),
            Granted,
            Buying?.Status);
        var changed = signature != _signature;
        _signature = signature;
        return changed;
    }

    /// <summary>A view that buys as the shop's buttons do: under the busy indicator, with failures shown.</summary>
    private sealed class Buyer : BaseView
    {
        public async Task<bool> BuyItem(ShopItem item)
        {
            var bought = false;
            await UsingLoading(async () => { bought = await ShopManager.Instance.BuyAsync(item); });
            return bought;
        }
    }
}

/// <summary>A store and one of its failures: the script at start, and what goes wrong during the purchase.</summary>
/// <param name="Paid">How many payments the store books in the whole run.</param>
/// <param name="Answers">False when the store is scripted never to answer the purchase.</param>
public sealed record StoreCase(
    string Store,
    string Failure,
    int Paid,
    JObject Calls,
    JObject Stores,
    (string Call, CallScript Rule)[] PurchaseCalls,
    bool PlayerCancels = false,
    bool Answers = true)
{
    public override string ToString() => $"{Store}: {Failure}";

    public JObject StartScript() => new() { ["calls"] = Calls, ["stores"] = Stores };

    /// <summary>The same stores, installed and signed in as before, with nothing scripted to fail.</summary>
    public JObject WorkingScript()
    {
        var stores = (JObject)Stores.DeepClone();
        stores["regionalSignedIn"] = true;
        return new JObject { ["stores"] = stores };
    }
}
