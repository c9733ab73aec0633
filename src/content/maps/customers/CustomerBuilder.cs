using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Where customers come from and the way they walk: up from the spawn point through the shop's entrance to a
/// counter, across the shop front to the register, and back out the same way.
/// </summary>
public static class CustomerBuilder
{
    private const float SpawnDelay = 4f;
    private const float Speed = 3.2f;

    /// <summary>
    /// How wide the boxes are that each path passes through, so that customers do not walk in single file.
    /// </summary>
    private static readonly Vector3 Gate = new(3f, 0.1f, 1.2f);
    private static readonly Vector3 Front = new(9f, 0.1f, 1.2f);

    public static BuyerSpawner Build(SceneObject root, MapPlan plan, Template<Component> customer)
    {
        var customers = plan.Customers;
        var holder = root.AddChild("Customers");
        var spawn = holder.AddChild("SpawnPoint", customers.Spawn.ToWorld()).Transform;
        var front = FrontOf(plan);
        var toCounter = Path(holder, "FoodCounterPath", (customers.Entrance, Gate), (front, Front));
        var toRegister = Path(holder, "CashRegisterPath", (front, Front));
        var home = Path(holder, "ReturnPath", (front, Front), (customers.Entrance, Gate));
        return holder.Add(new BuyerSpawner
        {
            buyersPool = holder.AddChild("Pool")
                .Add(new ObjectPool { template = customer, initialSize = customers.Count }),
            spawnPoint = spawn,
            count = customers.Count,
            spawnDelay = SpawnDelay,
            moveSpeed = Speed,
            foodCounterPath = toCounter,
            cashRegisterPath = toRegister,
            returnPath = home,
        });
    }

    /// <summary>The open floor in front of the counters, a little short of where the customers stand.</summary>
    public static Vector2 FrontOf(MapPlan plan)
    {
        var standing = ShopLayout.PadsOf(plan).Where(pad => pad.Use is PadUse.CounterOut or PadUse.RegisterQueue);
        var nearest = standing.Min(pad => pad.Ground.Min.Y);
        return new Vector2(ShopLayout.QueueSpot(plan.Register).X, nearest - 1.2f);
    }

    private static SceneObject Path(SceneObject holder, string name, params (Vector2 At, Vector3 Size)[] points)
    {
        var path = holder.AddChild(name);
        for (var i = 0; i < points.Length; i++)
        {
            var point = path.AddChild($"Point{i + 1}", points[i].At.ToWorld());
            point.Add(new BoxCollider
            {
                isTrigger = true,
                detects = 0,
                blocksWay = false,
                blocksPaths = false,
                Size = points[i].Size,
            });
            point.Add<BuyerMovePoint>();
        }

        return path;
    }
}
