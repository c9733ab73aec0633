using Quorvane.Vellomar.Boosters;

namespace Quorvane.Vellomar.InfectedSlime;

/// <summary>What cleaning pays and costs, worked out from the slime measured before and after.</summary>
public sealed partial class SlimeZone
{
    /// <summary>
    /// One cleaning cycle at a point midway between the cleaner and its nozzle. It returns the fractions of the
    /// zone's crystals and energy that the slime cleaned since the last cycle stands for, once the next
    /// measurement is in; (0, 0) off the slime, when regrowth has outpaced cleaning, or when the zone goes away
    /// meanwhile.
    /// </summary>
    public async Task<(float Resources, float Energy)> Clean(Vector3 cleanerPosition)
    {
        if (!HasSlime || !TryCastDown(cleanerPosition, out var hit))
        {
            return (0f, 0f);
        }

        _heightMapTexture!.Settings.drawPosition = hit.TextureCoordinate;
        if (!await _dataUpdatedTcs.Task)
        {
            return (0f, 0f);
        }

        var share = (float)(_previousData - _currentData) / _baseData;
        var result = share > 0f
            ? (share * resourceAmount, share * requiredEnergy / EnergyMultiplier())
            : (0f, 0f);
        _lastCleaningTime = Clock.Time;
        _previousData = _currentData;
        return result;
    }

    private static float EnergyMultiplier()
    {
        if (!BoosterManager.TryGetInstance(out var boosters) || !boosters.IsBoosterActive(BoosterType.CleaningEnergy))
        {
            return 1f;
        }

        return (float)boosters.GetBoosterMultiplier(BoosterType.CleaningEnergy);
    }

    private async Task SetUpMeasurementAsync()
    {
        await Delay.Seconds(_initDelay, Lifetime);
        var sum = await MeasureAsync();
        if (sum > 0 && IsRunning)
        {
            _baseData = _currentData = _previousData = sum;
            percentAvailableResources = 100f;
        }
    }

    /// <summary>The sum of the bytes of the measured mip level, as it was when asked for; 0 on an error.</summary>
    private async Task<long> MeasureAsync()
    {
        if (_heightMapTexture is not { } map)
        {
            return 0;
        }

        var readBack = map.ReadBack(mipMapLevel);
        return await readBack.WaitAsync() ? Sum(readBack) : 0;
    }

    private static long Sum(SlimeReadBack readBack)
    {
        var sum = 0L;
        foreach (var height in readBack.Data)
        {
            sum += height;
        }

        return sum;
    }

    /// <summary>Every cleaning that waits when a measurement arrives resumes on that same measurement.</summary>
    private async Task UpdatePercentAsync()
    {
        var sum = await MeasureAsync();
        if (!IsRunning)
        {
            return;
        }

        _currentData = sum;
        percentAvailableResources = Math.Clamp((float)sum / _baseData * 100f, 0f, 100f);
        var waiting = _dataUpdatedTcs;
        _dataUpdatedTcs = new Promise<bool>();
        waiting.TryResolve(true);
    }
}
