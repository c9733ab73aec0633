using System.Web;

namespace Quorvane.Vellomar.Utility;

/// <summary>Opens the maker's pages and the store pages of games. The links are settings of the host.</summary>
public static class Urls
{
    private static readonly string[] SocialKeys =
    [
        "website", "privacy", "terms", "vk", "facebook", "instagram", "youtube", "discord", "tiktok", "telegram",
        "store",
    ];

    /// <summary>A link that the host has not set is empty.</summary>
    public static IReadOnlyDictionary<string, string> Socials =>
        SocialKeys.ToDictionary(key => key, key => HostSettings.Current.Links.GetValueOrDefault(key) ?? "");

    public static IReadOnlyDictionary<string, string> Games => HostSettings.Current.Games;

    public static void OpenServicePage(string keyOrUrl)
    {
        if (Games.TryGetValue(keyOrUrl, out var gamePage))
        {
            OpenGamePage(gamePage);
        }
        else
        {
            Open(Socials.GetValueOrDefault(keyOrUrl) ?? keyOrUrl);
        }
    }

    /// <summary>Takes a link into the general store, but keeps a player of the regional store out of it.</summary>
    public static void OpenGamePage(string url)
    {
        var query = Uri.TryCreate(url, UriKind.Absolute, out var link) ? link.Query : "";
        var id = HttpUtility.ParseQueryString(query)["id"];
        var host = HostSettings.Current;
        if (id == null || !RostrelUtils.IsInstalledFromRostrel())
        {
            Open(url);
        }
        else if (id != host.ApplicationId)
        {
            Open($"market://details?id={Uri.EscapeDataString(id)}");
        }
        else if (host.RegionalCatalog.Length > 0)
        {
            Open(host.RegionalCatalog + id);
        }
    }

    private static void Open(string url) => Application.Service<ILinkOpener>().Open(url);
}
