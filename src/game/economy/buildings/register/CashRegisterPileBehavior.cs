using Quorvane.Vellomar.Buildings.Storage;

namespace Quorvane.Vellomar.Buildings.CashRegister;

/// <summary>
/// The pile of coins on the register's money storage. Each rise in the stock adds one coin, and each coin stands
/// for an equal share of the stock, so a restored stock shows as a single coin.
/// </summary>
public sealed class CashRegisterPileBehavior : UnlimitedStorageResourcePileBehavior
{
    private const float ShrinkSeconds = 0.3f;
    private const float StaggerSeconds = 0.05f;

    private long _currentResourcesInStorageAmount;
    private long _amountResourcesInElement = 1;

    protected override void OnResourceChanged()
    {
        if (PileCapacity == 0 || Storage == null)
        {
            return;
        }

        var stock = Storage.GetResourceAmount(ResourceType);
        if (stock == _currentResourcesInStorageAmount)
        {
            return;
        }

        if (stock > _currentResourcesInStorageAmount)
        {
            AddResources(1);
            _amountResourcesInElement = Math.Max(1, stock / ActiveObjects.Count);
        }
        else
        {
            var kept = stock <= 0 ? 0 : (int)Math.Min(ActiveObjects.Count, Ceiling(stock, _amountResourcesInElement));
            RemoveFirst(ActiveObjects.Count - kept);
        }

        _currentResourcesInStorageAmount = stock;
    }

    private static long Ceiling(long amount, long share) => (amount + share - 1) / share;

    private void RemoveFirst(int count)
    {
        for (var k = 0; k < count; k++)
        {
            var element = ActiveObjects[0];
            ActiveObjects.RemoveAt(0);
            element.Transform.KillTweens();
            element.Transform.TweenScale(0f, ShrinkSeconds)
                .WithEase(Ease.InSine)
                .WithDelay(k * StaggerSeconds)
                .OnComplete(() => element.Object.SetActive(false));
        }

        for (var i = 0; i < ActiveObjects.Count; i++)
        {
            ActiveObjects[i].Transform.Position = Transform.Position + GetElementLocalPosition(i);
        }
    }
}
