using System.Diagnostics.CodeAnalysis;
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.Cards;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Buildings;

/// <summary>
/// The base of every building: locked behind its conditions, then unpaid until its price is in, then open. Its
/// flags, part payment and attribute levels are saved under its object's name, so that name is a save key.
/// </summary>
public abstract partial class BuildingBehavior : Component
{
    /// <summary>The term of the name shown to the player.</summary>
    public string localizedName = "";

    /// <summary>The term of the description.</summary>
    public string localizedDesc = "";

    public Sprite? buildingIcon;

    /// <summary>The first gate: shows the conditions and unlocks once they all hold.</summary>
    public LockPurchasePoint? locker;

    /// <summary>The second gate: takes the price. Without one the building is open from the start.</summary>
    public PurchasePoint? purchaser;

    public bool isOpenFromStart;
    public Condition[] conditions = [];

    /// <summary>One resource type: the purchase canvas shows a single entry.</summary>
    public Resource[] cost = [];

    public Attribute[] attributes = [];

    /// <summary>Where the player stands still to open the upgrade menu.</summary>
    public LoadingPlayerTriggerZone? upgradeTriggerZone;

    /// <summary>The collectible card of this building's kind, unlocked whenever the building is open.</summary>
    public Card? card;

    /// <summary>Shown while open; pads usually go under it.</summary>
    public SceneObject? openedVisuals;

    /// <summary>Shown while locked or unpaid.</summary>
    public SceneObject? closedVisuals;

    /// <summary>Switched on once, when the building opens while the map runs.</summary>
    public SceneObject? effectBuilding;

    protected Logger logger = null!;

    /// <summary>Filled by the kinds, and released when the building is destroyed.</summary>
    protected readonly Subscriptions subscriptions = new();

    public event Action? OnInitialized;

    /// <summary>Only for a purchase made while the map runs, never for a building that opens from its save.</summary>
    public event Action? OnPurchased;

    /// <summary>Forwarded only by a building that has an upgrade zone.</summary>
    public event Action<Attribute>? OnAttributeUpgraded;

    public string BuildingName => localizedName;

    public string BuildingDesc => localizedDesc;

    public Sprite? BuildingIcon => buildingIcon;

    public Card? Card => card;

    public IReadOnlyList<Condition> Conditions => conditions;

    public IReadOnlyList<Attribute> Attributes => attributes;

    public ResourcesList Cost { get; protected set; } = [];

    public bool IsOpened
    {
        get => StateManager.IsBuildingOpened(Object);
        protected set => StateManager.SetBuildingOpened(Object, value);
    }

    public bool IsInitialized { get; private set; }

    protected bool IsUnlocked
    {
        get => StateManager.IsBuildingUnlocked(Object);
        set => StateManager.SetBuildingUnlocked(Object, value);
    }

    /// <summary>Called by the lock once every condition holds.</summary>
    public virtual void Unlock()
    {
        IsUnlocked = true;
        locker?.Destroy();
        if (purchaser != null && purchaser.Init(this, canDestroy: true))
        {
            SpawnNotUnlocked();
            return;
        }

        IsOpened = true;
        FullyUnlock();
    }

    /// <summary>Called by the purchase point once the whole price has landed.</summary>
    public virtual void Purchase()
    {
        purchaser?.Destroy();
        IsOpened = true;
        OnPurchased?.Invoke();
        FullyUnlock();
    }

    public bool TryGetAttribute(AttributeType type, [NotNullWhen(true)] out Attribute? attribute)
    {
        attribute = Array.Find(attributes, candidate => candidate.Type == type);
        return attribute != null;
    }

    /// <summary>1 for a type the building lacks.</summary>
    protected int GetAttributeLevel(AttributeType type) =>
        TryGetAttribute(type, out var attribute) ? attribute.GetLevel() : 1;

    protected bool TryGetAttributeValue<T>(AttributeType type, out T? value)
    {
        value = TryGetAttribute(type, out var attribute) ? attribute.GetValue<T>() : default;
        return attribute != null;
    }

    protected override void OnCreate()
    {
        logger = Logger.Create(this);
        ApplyRemoteConfig();
        SetState();
    }

    protected override void OnStart()
    {
        if (cost.Length > 0)
        {
            Cost = [.. cost];
        }

        // A building that takes no price has nothing to wait for, whatever its lock says.
        isOpenFromStart |= purchaser == null;
        Init();
    }

    protected override void OnDestroy() => subscriptions.UnsubscribeAll();

    protected virtual void ApplyRemoteConfig()
    {
        foreach (var attribute in attributes)
        {
            if (GamePatchManager.FindAttributePatch(Object, attribute.Type) is { } patch
                && attribute.ApplyConfigPatch(patch))
            {
                logger.Log(nameof(ApplyRemoteConfig), Name, attribute.Type);
            }
        }
    }

    protected virtual void SetState()
    {
        foreach (var attribute in attributes)
        {
            attribute.SetState(StateManager.GetAttributeState(Object, attribute.Type));
        }
    }

    /// <summary>Kinds call it first, and then set themselves up, whatever the building's state.</summary>
    protected virtual void Init()
    {
        if (IsInitialized)
        {
            return;
        }

        if (isOpenFromStart || IsOpened)
        {
            locker?.Destroy();
            purchaser?.Destroy();
            Open();
        }
        else
        {
            PassGates();
        }

        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    protected virtual void SpawnUnlocked()
    {
        InitAttributes();
        openedVisuals?.SetActive(true);
        closedVisuals?.SetActive(false);
        if (card != null)
        {
            StateManager.SetCardUnlocked(card.Type);
        }
    }

    /// <summary>The kinds whose upgrade window shows a card warn when the map gave them none.</summary>
    protected void AssertCard()
    {
        if (card == null)
        {
            logger.Warn(nameof(AssertCard), "no card");
        }
    }

    protected virtual void SpawnNotUnlocked()
    {
        openedVisuals?.SetActive(false);
        closedVisuals?.SetActive(true);
    }

    protected virtual void FullyUnlock()
    {
        effectBuilding?.SetActive(true);
        SpawnUnlocked();
    }

    protected virtual void InitAttributes()
    {
        if (attributes.Length == 0 || upgradeTriggerZone == null)
        {
            return;
        }

        // Never released: the zone and the attributes go with the building.
        upgradeTriggerZone.OnZoneActivated += () => UIController.InstanceOrNull?.ShowUpgradeMenu(this);
        foreach (var attribute in attributes)
        {
            attribute.Upgraded += () => OnAttributeUpgraded?.Invoke(attribute);
        }
    }

    private void PassGates()
    {
        if (locker != null && !IsUnlocked)
        {
            if (locker.Init(this, canDestroy: true))
            {
                SpawnNotUnlocked();
                return;
            }

            IsUnlocked = true;
        }

        // A lock left from an earlier unlock has nothing more to guard.
        locker?.Destroy();
        if (purchaser != null && purchaser.Init(this, canDestroy: true))
        {
            SpawnNotUnlocked();
            return;
        }

        Open();
    }

    private void Open()
    {
        SpawnUnlocked();
        IsUnlocked = true;
        IsOpened = true;
    }
}
