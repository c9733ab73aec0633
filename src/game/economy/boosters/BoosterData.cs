using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Boosters;

/// <summary>
/// One booster that can be offered to the player: what it is, how it is priced and how long it lasts.
/// </summary>
public sealed class BoosterData
{
    public BoosterType type;
    public Sprite? icon;

    /// <summary>Term keys of the offer window's texts.</summary>
    public string title = "";
    public string description = "";

    /// <summary>Seconds a pickup stays away after it was last hidden.</summary>
    public float spawnTime = 300f;

    /// <summary>Chance that a pickup shows when the player comes near.</summary>
    public float spawnChance = 1f;

    /// <summary>Seconds a shown pickup waits before it hides.</summary>
    public float visibleTime = 60f;

    /// <summary>Seconds the booster stays active.</summary>
    public float duration = 180f;

    public long emeraldPrice = 10;
    public long maxEmeraldPrice = 30;
    public int dailyAdsLimit;

    /// <summary>The resource that a resource offer grants; set at run time, never saved.</summary>
    public Resource? Resource;
}
