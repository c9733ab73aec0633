using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Buildings.DynamiteStation;

/// <summary>
/// The mole's stall. It sells one stick of dynamite for the first zone that is not yet cleaned, and only while the
/// player holds none: its lock shows the row's condition, its pay pad takes the coins, and the mole hands the stick
/// over. Each blast moves it on to the next zone's row.
/// </summary>
public sealed class DynamiteStationBehavior : BuildingBehavior
{
    public const string ShowParameter = "Show";

    /// <summary>Seconds the mole stays down in his hill fetching the stick, and again before he is back.</summary>
    private const float HandOverPause = 1f;

    public required LockPurchasePoint dynamiteLocker;
    public required PurchasePoint dynamitePurchaser;

    /// <summary>The mole comes up while the player is inside.</summary>
    public required PlayerTriggerZone playerZone;

    /// <summary>The seller, who also gives the stick.</summary>
    public required HelperBehavior mole;

    /// <summary>What the mole says after a sale; the stick is handed over when it has been said.</summary>
    public TutorialDialogue? dialogue;

    /// <summary>One row a zone, in zone order.</summary>
    public DynamitePrice[] prices = [];

    private DynamitePrice? _currentPrice;

    public DynamitePrice? CurrentPrice => _currentPrice;

    /// <summary>Sold through the station's own lock and pay pad, which initialise it again for each stick.</summary>
    public override void Unlock()
    {
        dynamiteLocker.Object.SetActive(false);
        if (!dynamitePurchaser.Init(this, canDestroy: false))
        {
            Purchase();
        }
    }

    /// <summary>
    /// Paid: the mole has his say, with the player held still, and then hands the stick over. The station itself
    /// never counts as bought.
    /// </summary>
    public override void Purchase()
    {
        dynamitePurchaser.Object.SetActive(false);
        StartRoutine(Speak());
    }

    protected override void Init()
    {
        base.Init();
        mole.Init();
        ChoosePrice();
        subscriptions.Add(new CorvexEventSubscription<Collider>(playerZone.onTriggerEnter, _ => SetMoleShown(true)));
        subscriptions.Add(new CorvexEventSubscription<Collider>(playerZone.onTriggerExit, _ => SetMoleShown(false)));
        subscriptions.Add(EventBus.Subscribe<ObeliskBroken>(ChoosePrice));
    }

    private void SetMoleShown(bool shown) => mole.Character.Animator?.SetBool(ShowParameter, shown);

    private void ChoosePrice()
    {
        _currentPrice = Array.Find(prices, price => !StateManager.IsZoneCleaned(price.ZoneLvl));
        if (_currentPrice == null || ResourcesManager.GetAmount(ResourceType.Dynamite) > 0)
        {
            dynamiteLocker.Object.SetActive(false);
            dynamitePurchaser.Object.SetActive(false);
            return;
        }

        conditions = [_currentPrice.UnlockCondition];
        var price = new Resource(ResourceType.Coin, _currentPrice.Amount);
        cost = [price];
        Cost = [price];
        dynamitePurchaser.Object.SetActive(false);
        if (!dynamiteLocker.Init(this, canDestroy: false))
        {
            Unlock();
        }
    }

    private IEnumerator<Wait> Speak()
    {
        // A stick paid for before the game was left is handed over at start, once there is a player to take it.
        yield return Wait.Until(IsLoaded);
        if (dialogue is not { Phrases.Count: > 0 } || UIController.InstanceOrNull?.TutorialUIPanel is not { } panel)
        {
            StartRoutine(HandOver());
            yield break;
        }

        PlayerInputHandler.DisableMovementControl();
        panel.Show(dialogue, () =>
        {
            StartRoutine(GiveMovementBack(panel));
            StartRoutine(HandOver());
        });
    }

    /// <summary>Not while another dialogue follows the mole's, nor while a tutorial step holds the screen.</summary>
    private static IEnumerator<Wait> GiveMovementBack(TutorialUIPanel panel)
    {
        if (panel.IsBusy)
        {
            yield return Wait.Until(() => !panel.IsBusy);
        }

        if (!TutorialBehavior.AnyHoldsControls)
        {
            PlayerInputHandler.EnableMovementControl();
        }
    }

    private IEnumerator<Wait> HandOver()
    {
        SetMoleShown(false);
        yield return Wait.Seconds(HandOverPause);
        var stick = ResourcesManager.GetResourceData(ResourceType.Dynamite).GetFlyingResource();
        stick.InitAtPosition(mole.Character.model.Transform.Position + Vector3.UnitY, 1);
        PlayerBehavior.ResourceHandler!.TakeResource(stick, mole);
        dynamitePurchaser.ResetState();
        yield return Wait.Seconds(HandOverPause);
        SetMoleShown(true);
    }

    private static bool IsLoaded() =>
        PlayerBehavior.Initialized && PlayerBehavior.ResourceHandler != null
        && (!MapManager.TryGetInstance(out var map) || map.IsLoaded);
}
