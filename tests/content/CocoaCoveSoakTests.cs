using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.CashRegister.Events;
using Quorvane.Vellomar.Buildings.Factory.Events;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Porters;
using Quorvane.Vellomar.Characters.AI.Helpers.Waiters;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>The whole of Cocoa Cove left to its staff, with every zone cleaned and every hand hired.</summary>
public sealed class CocoaCoveSoakTests : IDisposable
{
    private const float Minute = 60f;

    private readonly TestGame _game = TestGame.Start();
    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_staff_run_the_cleaned_island_for_half_an_hour_with_the_player_far_away()
    {
        OpenEverything();
        _game.Restart();
        _game.RunUntil(() => PlayerBehavior.Initialized);
        AssignEveryWorker();
        SendThePlayerAway();
        var produced = Count<OnResourceProduced>(made => made.resource.type);
        var sold = Count<ResourceSold>(paid => paid.resource.type);
        _game.Run(25f * Minute);

        var (producedBefore, soldBefore) = (produced.Copy(), sold.Copy());
        var coins = Coins();
        var handedOut = WatchStoragesHandOut();
        var walked = WatchStaffWalk(5f * Minute);

        Assert.Empty(_game.TakeFailures().Select(failure => failure.Message));
        Assert.True(Coins() > coins, $"Coins at the register: {coins}, then {Coins()}.");
        Assert.All(CocoaCove.Plan.Factories.Select(factory => (factory.Name, factory.Recipe.Product)), factory =>
        {
            Assert.True(produced[factory.Product] > producedBefore[factory.Product], $"{factory.Name} cooked nothing.");
            Assert.True(sold[factory.Product] > soldBefore[factory.Product], $"No {factory.Product} was sold.");
        });
        Assert.All(handedOut, storage => Assert.True(storage.Value > 0, $"{storage.Key} handed out nothing."));
        Assert.All(walked.Where(member => !IsWaitingToUnload(member.Key)), member => Assert.True(
            member.Value > 1f, $"{member.Key.Object.Path} has not moved for five minutes."));
    }

    /// <summary>How many events of a kind have come, by the good they name.</summary>
    private static Tally Count<T>(Func<T, ResourceType> good)
        where T : IEvent
    {
        var tally = new Tally();
        EventBus.Subscribe<T>(happened => tally.Add(good(happened)));
        return tally;
    }

    /// <summary>How often each storage's stock falls from now on.</summary>
    private static Dictionary<string, int> WatchStoragesHandOut()
    {
        var storages = Scene.FindAll<BaseStorageBuildingBehavior>();
        var handedOut = storages.ToDictionary(storage => storage.Name, _ => 0);
        foreach (var storage in storages)
        {
            var last = storage.Storage.GetResourcesAmount();
            storage.Storage.OnResourcesChanged += () =>
            {
                var now = storage.Storage.GetResourcesAmount();
                handedOut[storage.Name] += now < last ? 1 : 0;
                last = now;
            };
        }

        return handedOut;
    }

    /// <summary>How far each of the staff who walk gets from where it stands now, over so many game seconds.</summary>
    private Dictionary<HelperBehavior, float> WatchStaffWalk(float seconds)
    {
        // Cooks, cashiers and the mole keep their places.
        var staff = Scene.FindAll<HelperBehavior>(activeOnly: true)
            .Where(helper => helper is WaiterBehavior or PorterBehavior or WorkerBehavior)
            .ToDictionary(helper => helper, helper => helper.Transform.Position);
        var walked = staff.Keys.ToDictionary(helper => helper, _ => 0f);
        for (var waited = 0f; waited < seconds; waited += 5f)
        {
            _game.Run(5f);
            foreach (var (helper, start) in staff.Where(member => !member.Key.IsDestroyed))
            {
                walked[helper] = MathF.Max(walked[helper], Vector3.Distance(start, helper.Transform.Position));
            }
        }

        return walked;
    }

    /// <summary>Every zone cleaned, every building open, and every house and storage at its most hands.</summary>
    private static void OpenEverything()
    {
        foreach (var zone in CocoaCove.Plan.Zones)
        {
            StateManager.SetObeliskBroken(zone.Level);
        }

        foreach (var building in Scene.FindAll<BuildingBehavior>())
        {
            StateManager.SetBuildingUnlocked(building.Object, true);
            StateManager.SetBuildingOpened(building.Object, true);
            foreach (var attribute in building.Object.FindAllInChildren<Attributes.Attribute>())
            {
                if (attribute.type == AttributeType.Count)
                {
                    StateManager.GetAttributeState(building.Object, attribute.type).level = attribute.config.maxLevel;
                }
            }
        }
    }

    /// <summary>As the workers window does: each of a storage's workers on one of its types in turn.</summary>
    private static void AssignEveryWorker()
    {
        foreach (var storage in Scene.FindAll<BaseStorageBuildingBehavior>())
        {
            var types = storage.storedResources;
            for (var i = 0; i < storage.Workers.Count; i++)
            {
                storage.AssignWorker(types[i % types.Count]);
            }
        }
    }

    /// <summary>To the far end of the north island, out of every pad's way.</summary>
    private void SendThePlayerAway()
    {
        PlayerBehavior.Transform.Position = new Vector3(-8f, 0f, 84f);
        _game.Step(2);
    }

    /// <summary>A worker may stand by its storage while the storage is full, until someone takes from it.</summary>
    private static bool IsWaitingToUnload(HelperBehavior helper) =>
        helper is WorkerBehavior worker && worker.StorageBuilding.Storage.IsFull();

    private static long Coins() =>
        Scene.FindAll<CashRegisterBuildingBehavior>().Sum(register => register.Storage.GetResourcesAmount());

    /// <summary>A count a good.</summary>
    private sealed class Tally
    {
        private readonly Dictionary<ResourceType, int> _counts = [];

        public int this[ResourceType good] => _counts.GetValueOrDefault(good);

        public void Add(ResourceType good) => _counts[good] = this[good] + 1;

        public Tally Copy()
        {
            var copy = new Tally();
            foreach (var (good, count) in _counts)
            {
                copy._counts[good] = count;
            }

            return copy;
        }
    }
}
