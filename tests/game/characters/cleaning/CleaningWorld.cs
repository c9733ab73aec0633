using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// A wallet of every type, a square of slime of level 1 round the origin, and a bare player with the vacuum, far
/// off the slime until a test moves it.
/// </summary>
public sealed class CleaningWorld : TestWorld
{
    public const float SlimeSize = 12f;
    public static readonly Vector3 OffSlime = new(20f, 0f, 0f);

    public CleaningWorld()
    {
        StateManager.TryLoad("state");
        var wallet = new SceneObject("Wallet");
        wallet.Add(new ResourcesManager { resourcesDatabase = Goods.Database });
        Scene.Add(wallet);
        Add(new Ground { outline = Ground.Rectangle(60f, 60f) });
        var zone = new SceneObject("Zone1");
        Zone = SlimeBuilder.Build(zone, new SlimePlan
        {
            Level = 1,
            Area = new Plot(Vector2.Zero, new Vector2(SlimeSize)),
            CrystalCount = 0,
        });
        Scene.Add(zone);
        Player = TestCharacters.Build(CharacterType.Player);
        var nozzle = Player.model.AddChild("Nozzle", new Vector3(0f, 0.4f, 1f));
        Vacuum = Player.Object.Add(new CharacterSlimeCleaning { cleaner = nozzle.Transform, damageSlimePeriod = 1f });
        var inventory = Player.Object.Add(new PlayerInventory { maxCapacity = 10 });
        PlayerBehavior.ResourceHandler = Player.Object.Add(new PlayerResourceHandler
        {
            inventory = inventory,
            dropBackpackPrefab = () => new SceneObject("Backpack").Add(new DropBackpack
            {
                storage = new SceneObject("Storage").Add(new UnlimitedResourceStorageBehavior()),
            }),
        });
        Player.Place(OffSlime.X, OffSlime.Z);
        Run(1.5f);
    }

    public SlimeZone Zone { get; }

    public Character Player { get; }

    public CharacterSlimeCleaning Vacuum { get; }

    public static long Energy
    {
        get => ResourcesManager.GetAmount(ResourceType.CleaningEnergy);
        set => ResourcesManager.SetAmount(ResourceType.CleaningEnergy, value);
    }

    /// <summary>Stands a zone's obelisk of level 1 far off, so that the slime lets the vacuum in.</summary>
    public void AdmitVacuum()
    {
        var holder = new SceneObject("ObeliskZone");
        Scene.Add(holder);
        ObeliskBuilder.Build(holder, new ObeliskPlan(new Vector2(-20f, 20f))).SetLevel(1);
        Vacuum.SetCleanerLevel();
    }

    /// <summary>Stands the player on the slime, or off it, inside the zone.</summary>
    public void StandAt(Vector3 position)
    {
        Player.Transform.Position = position;
        Step();
    }
}
