using Quorvane.Vellomar.Offline;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Sits through the local service's full-screen adverts, as a player who never pays does: an advert is closed by
/// its cross once it has run. The bot never asks for a rewarded one.
/// </summary>
internal static class HouseAdverts
{
    /// <summary>True while an advert is on screen.</summary>
    public static bool SitThrough(Hands hands, out string activity)
    {
        activity = "";
        if (Application.FindService<IAdMediation>() is not OfflineAdMediation { Showing: { } advert })
        {
            return false;
        }

        activity = $"sit through the {advert.Format} advert";
        if (advert.IsFinished
            && Scene.Roots.FirstOrDefault(root => root.Name == "HouseAdvert")?.FindInChildren<Button>(activeOnly: true)
                is { IsUsable: true } close)
        {
            hands.Tap(close.Object);
        }
        else
        {
            hands.LetGo();
        }

        return true;
    }
}
