using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>
/// The common part of every member of staff and every customer: it carries what it is given, hands it on, pays
/// coins, and keeps the point its brain walks it to. Its owner calls <see cref="Init"/>, again after each reuse.
/// </summary>
public class HelperBehavior : Component, IResourceGiver, IResourceTaker, IVisibleCharacter
{
    /// <summary>In coin objects; a payout never spreads wider than this many.</summary>
    public const int CoinFlights = 5;

    public LocalizedString npcName;
    public Sprite? npcIcon;
    public required HelperInventory inventory;
    public HelperVariantChanger? variantChanger;

    /// <summary>In units a second.</summary>
    public float moveSpeed = 3f;

    /// <summary>Counts what is flying here and has not landed, so that no capacity test forgets it.</summary>
    private long _resourcesYetToReachCounter;

    private readonly Queue<CoinShare> _coinsToPay = new();
    private Routine? _payRoutine;
    private CharacterMovement? _characterMovement;
    private InteractionHandler? _interactionHandler;
    private CharacterEmotions? _characterEmotions;

    public LocalizedString NpcName => npcName;

    public Sprite? NpcIcon => npcIcon;

    public Character Character => field ??= Get<Character>();

    public CharacterPathfinder? CharacterPathfinder { get; private set; }

    public CharacterAvoidance? CharacterAvoidance { get; private set; }

    public HelperInventory Inventory => inventory;

    public bool IsPlayer => false;

    public int VisualVariantCount => variantChanger?.VariantCount ?? 1;

    public float LastTimeResourceGiven { get; private set; }

    public List<ResourceType>? RequiredResources { get; set; } = [];

    /// <summary>Whether the character is in the camera's view.</summary>
    public bool IsVisible { get; set; } = true;

    /// <summary>Set, the whole character is switched off while it is out of view.</summary>
    public bool DisableCharacter { get; set; }

    /// <summary>Where the brain walks the helper. The origin means nowhere.</summary>
    public Vector3 DestinationPoint { get; set; }

    public Vector3 FlyingResourceSpawnPosition => Transform.Position + Vector3.UnitY;

    public Vector3 FlyingResourceDestination => Transform.Position + Vector3.UnitY;

    bool IResourceGiver.IsResourceGivingBlocked => IsResourceGivingBlocked;

    bool IResourceTaker.IsResourceTakingBlocked => IsResourceTakingBlocked;

    /// <summary>A walking character hands nothing out.</summary>
    protected virtual bool IsResourceGivingBlocked => IsWalking;

    protected virtual bool IsResourceTakingBlocked => IsWalking || HeldAndComing >= inventory.MaxCapacity;

    protected bool IsWalking => Character.MovementState == MovementState.Walking;

    /// <summary>What is held plus what is on its way here.</summary>
    protected long HeldAndComing => inventory.CurrentAmount + _resourcesYetToReachCounter;

    /// <summary>Caches the character's parts and starts with empty hands and no accepted types.</summary>
    public virtual void Init()
    {
        _characterMovement = Character.FindAbility<CharacterMovement>();
        CharacterPathfinder = Character.FindAbility<CharacterPathfinder>();
        CharacterAvoidance = Character.FindAbility<CharacterAvoidance>();
        _characterEmotions = Character.FindAbility<CharacterEmotions>();
        Character.Controller?.Reset();
        Character.FindAbility<CharacterOrientation>()?.Face(Facing.South);
        _interactionHandler = Find<InteractionHandler>();
        RequiredResources = [];
        inventory.Init(RequiredResources);
        SetMoveSpeed(moveSpeed);
    }

    public virtual void SetMoveSpeed(float speed)
    {
        // The walk speed counts from the next frame, which is all that re-applying it asks.
        if (_characterMovement != null)
        {
            _characterMovement.walkSpeed = speed;
        }
    }

    public bool HasResource(Resource resource) => inventory.HasResource(resource);

    public long GetResourceAmount(ResourceType type) => inventory.GetResourceCount(type);

    public void GiveResource(Resource resource)
    {
        inventory.Subtract(resource.type, resource.amount);
        LastTimeResourceGiven = Clock.Time;
    }

    public bool HasResources() => HeldAndComing > 0;

    public long RequiredMaxAmount(ResourceType type) => inventory.MaxCapacity - HeldAndComing;

    public void Rejected() { }

    /// <summary>Books the amount at once; what does not fit when it lands is lost.</summary>
    public virtual void TakeResource(FlyingResourceBehavior flyingResource, IResourceGiver giver)
    {
        var (type, amount) = (flyingResource.ResourceType, flyingResource.Amount);
        _resourcesYetToReachCounter += amount;
        flyingResource.PlayAnimation(this, () => Land(type, amount));
    }

    /// <summary>Starts the payout and returns; the coins leave one object a frame.</summary>
    public virtual void GiveCoins(IResourceTaker taker, long amount, int flyingObjects)
    {
        foreach (var share in SplitCoins(amount, flyingObjects))
        {
            _coinsToPay.Enqueue(new CoinShare(taker, share));
        }

        if (_payRoutine is not { IsRunning: true })
        {
            _payRoutine = StartRoutine(PayCoins());
        }
    }

    /// <summary>Switches to a kind of work; its animation and tool follow.</summary>
    public void ActivateInteraction(InteractionAnimationType type) => _interactionHandler?.Activate(type);

    /// <summary>Back to the default, unless another work has replaced this one.</summary>
    public void DisableInteraction(InteractionAnimationType type) => _interactionHandler?.Disable(type);

    public void SetVisualVariant(int index) => variantChanger?.SetVariant(index);

    /// <summary>Shows a mood by chance: the face and its icon, or the icon alone. False when nothing showed.</summary>
    public bool ShowEmote(EmoteType emote, float chance, bool onlyUI)
    {
        if (_characterEmotions == null || chance < Rng.Value)
        {
            return false;
        }

        if (onlyUI)
        {
            _characterEmotions.ShowEmoteUI(emote);
        }
        else
        {
            _characterEmotions.ShowEmote(emote, updateCurrentEmote: true);
        }

        return true;
    }

    public bool ShowEmote(EmoteSettings settings) => ShowEmote(settings.GetEmote(), settings.chance, settings.onlyUI);

    /// <summary>
    /// One turn of the usual pattern: a pause drawn from the settings, the emote by chance, and when it showed,
    /// its hold and perhaps the way back to the default face.
    /// </summary>
    public IEnumerator<Wait> EmoteAfterPause(EmoteSettings settings)
    {
        yield return Wait.Seconds(settings.GetRandomTime());
        if (ShowEmote(settings))
        {
            yield return Wait.Seconds(settings.emoteDuration);
            if (settings.backToDefaultEmote)
            {
                ShowEmote(EmoteType.Default, 1f, settings.onlyUI);
            }
        }
    }

    /// <summary>The amounts of a payout: as even as whole numbers allow, the larger ones first.</summary>
    private static IEnumerable<long> SplitCoins(long amount, int flyingObjects)
    {
        if (flyingObjects <= 0)
        {
            yield break;
        }

        var (rate, remain) = (amount / flyingObjects, amount % flyingObjects);
        for (var i = 0; i < flyingObjects; i++)
        {
            var share = rate + (i < remain ? 1 : 0);
            if (share == 0)
            {
                yield break;
            }

            yield return share;
        }
    }

    private void Land(ResourceType type, long amount)
    {
        _resourcesYetToReachCounter -= amount;
        inventory.TryToAdd(type, ref amount);
        inventory.RecalculateCurrentAmount();
        PickUpSound.Play(type, Transform.Position);
    }

    /// <summary>The customer has been marked paid already, so a quit must not lose the coins still to leave.</summary>
    protected override void OnApplicationQuit() => LaunchAllCoins();

    /// <summary>Going back to the pool stops the payout routine, and the coins must leave all the same.</summary>
    protected override void OnDisable() => LaunchAllCoins();

    private void LaunchAllCoins()
    {
        while (_coinsToPay.TryDequeue(out var share))
        {
            LaunchCoin(share);
        }
    }

    private IEnumerator<Wait> PayCoins()
    {
        while (_coinsToPay.TryDequeue(out var share))
        {
            LaunchCoin(share);
            yield return Wait.NextFrame;
        }
    }

    private void LaunchCoin(CoinShare share)
    {
        var coin = ResourcesManager.GetResourceData(ResourceType.Coin).GetFlyingResource();
        coin.InitAtPosition(FlyingResourceSpawnPosition, share.Amount);
        share.Taker.TakeResource(coin, this);
    }

    private readonly record struct CoinShare(IResourceTaker Taker, long Amount);
}
