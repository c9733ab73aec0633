using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Ads;

/// <summary>The booster offer window, which takes an advert or emeralds for an offer and answers whether it did.</summary>
public static class BoosterOffer
{
    public static Task<bool> Show(BoosterData data) => UIController.Instance.ShowBoosterOffer(data);
}
