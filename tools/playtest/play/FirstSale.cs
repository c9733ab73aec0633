namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Plays from the start of the shop to the first coin that a customer pays: harvest a source until the backpack
/// holds enough, carry it to the factory's input pad, take the products from its output pad, stock the counter,
/// and stand at the register while a customer pays.
/// </summary>
internal sealed class FirstSale : Goal
{
    /// <summary>Batches' worth of inputs that the bot gathers before it walks to the factory.</summary>
    private const int BatchesPerTrip = 2;

    /// <summary>How near a pad's middle the player stops, in world units.</summary>
    private const float PadReach = 0.3f;

    /// <summary>How far from a source's middle the bot looks for the ground beside it, which it works from.</summary>
    private const float SourceSearch = 3f;

    private long? _startingTakings;
    private bool _isReached;
    private string _progress = "";

    public override bool IsReached => _isReached;

    public override string Progress => _progress;

    public override void Act(Bot bot)
    {
        if (Shop.Read() is not { } shop)
        {
            Activity = "find an open factory, the counter of its product and the register";
            _progress = "no shop";
            bot.StandStill();
            return;
        }

        _progress = shop.Progress;
        _startingTakings ??= shop.Takings;
        if (shop.Takings > _startingTakings)
        {
            Activity = "see the first coin paid";
            _isReached = true;
            bot.StandStill();
            return;
        }

        Play(bot, shop);
    }

    /// <summary>One frame of the loop that earns coins: harvest, cook, stock the counter and serve.</summary>
    public void Play(Bot bot, Shop shop)
    {
        var factory = shop.Factory;
        var backpack = shop.Backpack;
        if (shop.CarriedProducts > 0)
        {
            Activity = $"stock the counter {shop.Counter.Name} with {shop.Product}";
            StandAt(bot, shop.Counter.Storage.resourceTakingPoint);
        }
        else if (shop.CustomersToServe > 0)
        {
            Activity = "serve a customer at the register";
            StandAt(bot, shop.Register.playerCashRegister.playerTriggerZone);
        }
        else if (factory.OutStorage.GetResourcesAmount() > 0 && !backpack.IsFull)
        {
            Activity = $"take {shop.Product} from the output pad of {factory.Name}";
            StandAt(bot, factory.OutStorage.ResourceGivingPoint);
        }
        else if (shop.CarriedInputs > 0 && (shop.CarriedInputs >= shop.EnoughInputs(BatchesPerTrip) || backpack.IsFull
                     || !shop.Sources.Any() || IsOn(bot, factory.InStorage.resourceTakingPoint)))
        {
            Activity = $"carry {string.Join(", ", shop.Inputs)} to the input pad of {factory.Name}";
            StandAt(bot, factory.InStorage.resourceTakingPoint);
        }
        else if (factory.IsCooking || factory.GetAvailableProductCount() > 0)
        {
            Activity = $"wait for {factory.Name} to cook {shop.Product}";
            StandAt(bot, factory.OutStorage.ResourceGivingPoint);
        }
        else
        {
            Harvest(bot, shop);
        }
    }

    private void Harvest(Bot bot, Shop shop)
    {
        var inputs = string.Join(", ", shop.Inputs);
        if (Nearest(bot, shop.Drops.Select(drop => drop.Transform)) is { } drop)
        {
            Activity = $"pick up the {inputs} lying about";
            bot.WalkTo(drop.Position, PadReach);
        }
        else if (Nearest(bot, shop.Sources.Select(source => source.Transform)) is { } source)
        {
            Activity = $"harvest {inputs} at {source.Object.Name}";
            NavMesh.Sample(source.Position, SourceSearch, NavAreas.All, out var beside);
            bot.WalkTo(beside, PadReach);
        }
        else
        {
            Activity = $"find a source of {inputs}";
            bot.StandStill();
        }
    }

    private void StandAt(Bot bot, Component? pad)
    {
        if (pad == null)
        {
            Activity += ", which has no pad";
            bot.StandStill();
            return;
        }

        bot.WalkTo(pad.Transform.Position, PadReach);
    }

    /// <summary>Whether the player stands on a pad: once there, it hands over all it carries.</summary>
    private static bool IsOn(Bot bot, Component? pad) =>
        pad != null && Vector2.Distance(bot.Position.ToPlan(), pad.Transform.Position.ToPlan()) <= 2f * PadReach;

    private static Transform? Nearest(Bot bot, IEnumerable<Transform> places) =>
        places.MinBy(place => Vector3.DistanceSquared(place.Position, bot.Position));
}
