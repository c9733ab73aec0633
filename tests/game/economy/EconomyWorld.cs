using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>A loaded state and a wallet of a few types, each with a plain flying object and drop.</summary>
public class EconomyWorld : TestWorld
{
    public static readonly ResourceType[] Types = [ResourceType.BlueCandy, ResourceType.Donut, ResourceType.Coin];

    public EconomyWorld()
    {
        StateManager.TryLoad("state");
        var database = new ResourcesDatabase { resources = [.. Types.Select(Record)] };
        Add(new ResourcesManager { resourcesDatabase = database });
    }

    /// <summary>Long enough for every flight to land.</summary>
    public void LandFlights() => Run(0.8f);

    /// <summary>Puts a component on a new object of that name, which is a building's save key.</summary>
    public T AddNamed<T>(string name, T component, Vector3 position = default)
        where T : Component
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = position;
        holder.Add(component);
        Scene.Add(holder);
        return component;
    }

    private static ResourceData Record(ResourceType type) => new()
    {
        resourceType = type,
        flyingResPrefab = () =>
            new SceneObject($"Flying {type}").Add(new FlyingResourceBehavior { resourceType = type }),
        dropResPrefab = () =>
        {
            var drop = new SceneObject($"Drop {type}");
            drop.Add(new RigidBody());
            return drop.Add(new ResourceDropBehavior { resourceType = type, delayAfterFlying = 0.2f });
        },
    };
}
