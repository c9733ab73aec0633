using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// The shop as a player sees it on the screen: the open factory, the counter that sells its product, the register,
/// the sources of its inputs and the goods in the player's backpack. It is read afresh on every frame.
/// </summary>
internal sealed class Shop
{
    private Shop(FactoryBuildingBehavior factory, FoodCounterBuildingBehavior counter,
        CashRegisterBuildingBehavior register, PlayerInventory backpack)
    {
        Factory = factory;
        Counter = counter;
        Register = register;
        Backpack = backpack;
    }

    public FactoryBuildingBehavior Factory { get; }

    public FoodCounterBuildingBehavior Counter { get; }

    public CashRegisterBuildingBehavior Register { get; }

    public PlayerInventory Backpack { get; }

    public ResourceType Product => Factory.Recipe.Output.type;

    public IEnumerable<ResourceType> Inputs => Factory.Recipe.Input.Where(entry => entry.amount > 0)
        .Select(entry => entry.type);

    /// <summary>The coins the player holds and those in the register: a sale adds to one or the other.</summary>
    public long Takings =>
        ResourcesManager.GetAmount(ResourceType.Coin) + Register.Storage.GetResourceAmount(ResourceType.Coin);

    public long CarriedProducts => ResourcesManager.GetAmount(Product);

    public long CarriedInputs => Inputs.Sum(ResourcesManager.GetAmount);

    /// <summary>The inputs of this many batches: what the bot harvests before it carries them to the factory.</summary>
    public long EnoughInputs(int batches) => Math.Min(
        Backpack.MaxCapacity,
        Factory.Recipe.Input.Sum(entry => Math.Max(0, entry.amount)) * batches);

    public IEnumerable<ResourceSourceBehavior> Sources => Scene.FindAll<ResourceSourceBehavior>(activeOnly: true)
        .Where(source => source.IsActive && source.Drop.Exists(entry => Inputs.Contains(entry.type)));

    public IEnumerable<ResourceDropBehavior> Drops => Scene.FindAll<ResourceDropBehavior>(activeOnly: true)
        .Where(drop => drop.CanPickup && Inputs.Contains(drop.ResourceType));

    /// <summary>Customers done at the counter who have yet to pay: on the way to the register, or queueing.</summary>
    public int CustomersToServe => Scene.FindAll<BuyerBehavior>(activeOnly: true).Count(buyer =>
        buyer.HasResources() && !buyer.WaitingProduct && !buyer.IsCompleted && !buyer.IsCanceled);

    /// <summary>
    /// Null until the map shows an open factory, its counter and the register: the given factory, or else the
    /// first that is open.
    /// </summary>
    public static Shop? Read(FactoryBuildingBehavior? only = null)
    {
        var factory = only is { IsOpened: true } ? only : only != null ? null
            : Scene.FindAll<FactoryBuildingBehavior>(activeOnly: true).FirstOrDefault(building => building.IsOpened);
        var register = Scene.Find<CashRegisterBuildingBehavior>(activeOnly: true);
        var backpack = PlayerBehavior.ResourceHandler?.inventory;
        if (factory == null || register == null || backpack == null)
        {
            return null;
        }

        return new Shop(factory, factory.RelatedFoodCounter, register, backpack);
    }
}
