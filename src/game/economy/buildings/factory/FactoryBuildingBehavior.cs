using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Buildings.Factory.Events;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.Storage.Events;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Buildings.Factory;

/// <summary>
/// Turns the inputs that carriers bring into one product a batch, for as long as the building lives: a locked
/// factory cooks too once inputs reach it. Inputs are taken only when a batch completes, so a quit loses none.
/// </summary>
public sealed class FactoryBuildingBehavior : BuildingBehavior
{
    public const string InStateKey = "inAmount";
    public const string OutStateKey = "outAmount";

    private const float IdlePollSeconds = 0.2f;

    public required UnlimitedResourceStorageBehavior inStorage;
    public required UnlimitedResourceStorageBehavior outStorage;
    public required FactoryRecipeCanvas recipeCanvas;
    public required Recipe recipe;

    /// <summary>The product stock at which cooking pauses.</summary>
    public int maxCapacity = 10;

    /// <summary>Game seconds a batch; the ProduceTime attribute replaces it once the factory is open.</summary>
    public float produceTime = 5f;

    /// <summary>Coins a product; the SellPrice attribute replaces it once the factory is open.</summary>
    public long sellPrice = 1;

    /// <summary>Finishes several batches at once for an advert, when much work is queued.</summary>
    public AdsOfferSpeedUpFactory? adsSpeedUpOffer;

    /// <summary>Now and then offers a pile of the goods that the player has just put in, for an advert.</summary>
    public AdsOfferResources? adsResourcesOffer;

    private FoodCounterBuildingBehavior? _relatedFoodCounter;

    /// <summary>Batches still to finish without waiting, from a taken speed-up.</summary>
    private int _currentRewardSpeedUp;
    private Routine? _produceTimeRoutine;
    private Routine? _resourcesOfferRoutine;

    public UnlimitedResourceStorageBehavior InStorage => inStorage;

    public UnlimitedResourceStorageBehavior OutStorage => outStorage;

    public Recipe Recipe => recipe;

    public float ProduceTime => produceTime;

    /// <summary>True while a batch is under way; the cook works while it is.</summary>
    public bool IsCooking { get; private set; }

    /// <summary>The one counter that sells this factory's product.</summary>
    public FoodCounterBuildingBehavior RelatedFoodCounter
    {
        get
        {
            if (_relatedFoodCounter is not { IsDestroyed: false })
            {
                _relatedFoodCounter = FindOnlyBuilding<FoodCounterBuildingBehavior>(
                    counter => counter.HasResource(recipe.Output.type),
                    $"food counter that holds {recipe.Output.type}, the product of {Name}");
            }

            return _relatedFoodCounter;
        }
    }

    public long GetSellPrice() => recipe.Factor * sellPrice;

    public long GetIncomePerMinute() => (long)(60f / ProduceTime * GetSellPrice());

    /// <summary>Whole batches among the inputs that have landed. A recipe that needs nothing makes none here.</summary>
    public int GetAvailableProductCount()
    {
        if (!recipe.Input.Exists(entry => entry.amount > 0))
        {
            return 0;
        }

        var count = 0;
        while (inStorage.HasResources(recipe.Input * (count + 1)))
        {
            count++;
        }

        return count;
    }

    /// <summary>
    /// Cooks at another speed for a while. An upgrade bought meanwhile is kept at the end: the attribute is read
    /// again, when the factory has one.
    /// </summary>
    public void SetProduceTimeToTime(float newProduceTime, float time)
    {
        if (_produceTimeRoutine is { IsRunning: true })
        {
            return;
        }

        _produceTimeRoutine = StartRoutine(ProduceTimeFor(newProduceTime, time));
    }

    protected override void ApplyRemoteConfig()
    {
        base.ApplyRemoteConfig();
        if (GamePatchManager.FindRecipePatch(Object, recipe.config.output) is { } patch
            && recipe.ApplyConfigPatch(patch))
        {
            logger.Log(nameof(ApplyRemoteConfig), Name, recipe.config.output);
        }

        recipe.Init();
    }

    protected override void Init()
    {
        if (IsInitialized)
        {
            return;
        }

        base.Init();
        inStorage.Init(BoxOf(InStateKey), [.. recipe.Input.Select(entry => entry.type)]);
        outStorage.Init(BoxOf(OutStateKey), [recipe.Output.type]);
        recipeCanvas.Initialize(recipe);
        recipeCanvas.SetData(inStorage.Storage);
        recipeCanvas.SetFillProgress(0f, isFull: false);
        subscriptions.Add(new StorageResourcesAdded(inStorage, OnInputAdded));
        if (adsSpeedUpOffer != null)
        {
            adsSpeedUpOffer.Init(this);
            adsSpeedUpOffer.OnRewardReceived += count => _currentRewardSpeedUp += count;
        }

        StartRoutine(Production());
        AssertCard();
    }

    protected override void InitAttributes()
    {
        base.InitAttributes();
        if (TryGetAttribute(AttributeType.ProduceTime, out var time))
        {
            produceTime = time.GetValue<float>();
            time.Upgraded += () => produceTime = time.GetValue<float>();
        }

        if (TryGetAttribute(AttributeType.SellPrice, out var price))
        {
            sellPrice = price.GetValue<long>();
            price.Upgraded += () => sellPrice = price.GetValue<long>();
        }
    }

    private void OnInputAdded(ResourceType type, long amount, IResourceGiver giver)
    {
        recipeCanvas.SetData(inStorage.Storage);
        if (!giver.IsPlayer || adsResourcesOffer == null || !adsResourcesOffer.IsAvailable())
        {
            return;
        }

        // The recipe holds each type once: its entries merge by type.
        var recipeCount = (int)recipe.Input.Where(entry => entry.type == type).Sum(entry => entry.amount);
        var level = TryGetAttribute(AttributeType.SellPrice, out var price) ? price.GetLevel() : 1;
        _resourcesOfferRoutine?.Stop();
        _resourcesOfferRoutine = StartRoutine(adsResourcesOffer.ShowAfterDeposit(type, level, recipeCount));
    }

    private IValueBox<ResourcesList> BoxOf(string key) => StateManager.GetBuildingDataBox<ResourcesList>(Object, key);

    private IEnumerator<Wait> Production()
    {
        while (true)
        {
            IsCooking = false;
            var isFull = outStorage.GetResourcesAmount() >= maxCapacity;
            recipeCanvas.SetData(inStorage.Storage);
            recipeCanvas.SetFillProgress(0f, isFull);
            if (!inStorage.HasResources(recipe.Input))
            {
                _currentRewardSpeedUp = 0;
                yield return Wait.Seconds(IdlePollSeconds);
                continue;
            }

            // Batches paid for by an advert are made even into a full output.
            if (isFull && _currentRewardSpeedUp <= 0)
            {
                UpdateSpeedUpOffer();
                yield return Wait.NextFrame;
                continue;
            }

            IsCooking = true;
            yield return Wait.NextFrame;
            yield return Wait.For(Cook(isFull));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Cook(bool isFull)
    {
        var elapsed = 0f;
        while (true)
        {
            elapsed += Clock.DeltaTime;
            recipeCanvas.SetFillProgress(elapsed / produceTime, isFull);
            if (_currentRewardSpeedUp > 0 || elapsed > produceTime)
            {
                _currentRewardSpeedUp = Math.Max(0, _currentRewardSpeedUp - 1);
                Complete();
                UpdateSpeedUpOffer();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private void Complete()
    {
        inStorage.RemoveResource(recipe.Input);
        outStorage.AddResources(recipe.Output);
        SoundManager.InstanceOrNull?.PlaySound(Sound.CookingDone, outStorage.FlyingResourceSpawnPosition);
        EventBus.Dispatch(new OnResourceProduced(recipe.Output));
    }

    private void UpdateSpeedUpOffer()
    {
        if (adsSpeedUpOffer == null)
        {
            return;
        }

        if (adsSpeedUpOffer.IsAvailable())
        {
            adsSpeedUpOffer.Show();
        }
        else
        {
            adsSpeedUpOffer.Hide();
        }
    }

    private IEnumerator<Wait> ProduceTimeFor(float newProduceTime, float time)
    {
        var remembered = produceTime;
        produceTime = newProduceTime;
        yield return Wait.Seconds(time);
        produceTime = TryGetAttribute(AttributeType.ProduceTime, out var attribute)
            ? attribute.GetValue<float>()
            : remembered;
        _produceTimeRoutine = null;
    }
}
