using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>What a pad in front of a storage is for.</summary>
public enum StoragePad
{
    In,
    Out,
    Purchase,
    Upgrade,
}

/// <summary>Where a storage's pads and spawn point lie, from its place alone; the barn faces -z.</summary>
public static class StorageLayout
{
    private const float PadSize = ShopLayout.PadSize;
    private const float Reach = 2.5f;
    private const float Aside = 1.6f;

    public static IEnumerable<(StoragePad Pad, PadSpot Spot)> PadsOf(StoragePlan plan)
    {
        var front = plan.At - new Vector2(0f, Reach);
        yield return Pad(plan, StoragePad.In, PadUse.FactoryOut, front - new Vector2(Aside, 0f));
        yield return Pad(plan, StoragePad.Out, PadUse.FactoryIn, front + new Vector2(Aside, 0f));
        // Beside the barn on the side away from the middle of the map, off the way to its front.
        var outward = plan.At.X < 0f ? -1f : 1f;
        var aside = YardModels.StorageFootprint.X / 2f + PadSize * 0.45f + 0.4f;
        var upgrade = plan.At + new Vector2(outward * aside, -0.5f);
        yield return Pad(plan, StoragePad.Upgrade, PadUse.Upgrade, upgrade, 0.9f);
        if (plan.Price != null)
        {
            yield return Pad(plan, StoragePad.Purchase, PadUse.Purchase, front, 0.9f);
        }
    }

    /// <summary>Between the two pads and a step out, where new workers appear.</summary>
    public static Vector2 SpawnSpot(StoragePlan plan) => plan.At - new Vector2(0f, Reach + PadSize * 0.7f);

    /// <summary>The shop's pads take their colour and kind from a use; a storage's pads reuse the nearest.</summary>
    private static (StoragePad, PadSpot) Pad(
        StoragePlan plan, StoragePad pad, PadUse look, Vector2 at, float scale = 1f) =>
        (pad, new PadSpot(plan.Name, look, new Plot(at, new Vector2(PadSize * scale))));
}
