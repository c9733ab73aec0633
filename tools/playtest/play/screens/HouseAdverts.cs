using Quorvane.Vellomar.Offline;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Sits through the local service's full-screen adverts, as a player who never pays does: an interstitial is
/// closed by its cross once it has run, and a rewarded advert, which the bot never asks for, the same way.
/// </summary>
internal static class HouseAdverts
{
    public static bool SitThrough(Bot bot, out string activity)
    {
        activity = "";
        if (Application.FindService<IAdMediation>() is not OfflineAdMediation { Showing: { } advert })
        {
            return false;
        }

        bot.StandStill();
        activity = $"sit through the {advert.Format} advert";
        if (advert.IsFinished
            && Scene.Roots.FirstOrDefault(root => root.Name == "HouseAdvert")?.FindInChildren<Button>(activeOnly: true)
                is { IsUsable: true } close)
        {
            bot.Hands.Tap(close.Object);
        }

        return true;
    }
}
