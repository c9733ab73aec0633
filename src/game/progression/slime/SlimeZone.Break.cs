using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.InfectedSlime;

/// <summary>The zone's end: when its obelisk breaks, the slime melts and its crystals pay what was left.</summary>
public sealed partial class SlimeZone
{
    /// <summary>Seconds that the drops of a break lie on the ground.</summary>
    private const float BreakDropLifetime = 60f;

    /// <summary>
    /// Throws the zone's remaining share of crystals from the crystals still standing in slime, shared among them
    /// as evenly as whole crystals allow, the first ones taking the remainder.
    /// </summary>
    public async Task SpawnResourcesAfterObeliskBroken(float disableTime)
    {
        var total = (int)MathF.Floor(percentAvailableResources / 100f * resourceAmount);
        if (total <= 0)
        {
            return;
        }

        var places = await GetSlimePlacesAsync();
        if (places.Count == 0)
        {
            return;
        }

        foreach (var (place, amount) in ShareOut(total, places))
        {
            ThrowDrop(place, amount, disableTime);
        }
    }

    /// <summary>Drops the crystals as a break would, without waiting, to try the payout by hand.</summary>
    public void TestDropCrystals()
    {
        if (IsRunning)
        {
            SpawnResourcesAfterObeliskBroken(3f).DontWait();
        }
    }

    /// <summary>Whole shares of a total among places; the first total mod n places get one more.</summary>
    public static IEnumerable<(T Place, int Amount)> ShareOut<T>(int total, IReadOnlyList<T> places)
    {
        var each = total / places.Count;
        var rest = total % places.Count;
        for (var i = 0; i < places.Count; i++)
        {
            var amount = each + (i < rest ? 1 : 0);
            if (amount > 0)
            {
                yield return (places[i], amount);
            }
        }
    }

    /// <summary>Only the zone of the broken obelisk's level melts.</summary>
    public void OnObeliskBroken(ObeliskBroken broken)
    {
        if (broken.level != zoneLevel || _isMelting)
        {
            return;
        }

        _isMelting = true;
        _characterSlimeCleaning?.RemoveSlimeZone(this);
        Tween.Value(slimeModel.heightAmount, 0f, hideSlimeDuration, amount => slimeModel.heightAmount = amount)
            .WithEase(Ease.InOutSine)
            .OwnedBy(Object)
            .OnComplete(() => Object.SetActive(false));
        DropYieldAsync().DontWait();
    }

    private async Task DropYieldAsync()
    {
        await SpawnResourcesAfterObeliskBroken(BreakDropLifetime);
        crystals.SetActive(false);
    }

    private void ThrowDrop(Transform place, int amount, float disableTime)
    {
        var data = ResourcesManager.GetResourceData(ResourceType.SlimeCrystal);
        var drop = data.GetDropResource().Get<ResourceDropBehavior>();
        drop.Transform.Position = place.Position + Vector3.UnitY * _heightAmountCrystal;
        drop.Initialise(amount, canPickup: false).Throw(dropAnimation);
        drop.Transform.Rotation = place.Rotation;
        if (disableTime > 0f)
        {
            drop.SetDisableTime(disableTime);
        }

        Logger.Trace("Dropped", amount, ResourceType.SlimeCrystal);
    }
}
