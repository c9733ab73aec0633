namespace Quorvane.Vellomar.Engine.Platform;

public enum PlatformKind
{
    Standalone,
    Android,
    Ios,
    WebGl,
}

/// <summary>
/// What the host says about this installation. Not a record, so that printing it never shows the key.
/// </summary>
public sealed class HostSettings
{
    /// <summary>The settings that the host provided, or the defaults.</summary>
    public static HostSettings Current => Application.State<HostSettings>();

    public PlatformKind Platform { get; set; }

    public string ApplicationId { get; set; } = "quorvane.vellomar";

    /// <summary>The package name of the store that installed the game.</summary>
    public string Installer { get; set; } = "";

    /// <summary>The package name of the regional store.</summary>
    public string RegionalInstaller { get; set; } = "rostrel.store";

    /// <summary>The address of a game's page in the regional store, up to its application id.</summary>
    public string RegionalCatalog { get; set; } = "";

    /// <summary>The maker's pages, by keys such as "terms".</summary>
    public Dictionary<string, string> Links { get; } = [];

    /// <summary>The store pages of the maker's games on this platform; this game's key is "vellomar".</summary>
    public Dictionary<string, string> Games { get; } = new() { ["vellomar"] = "" };

    /// <summary>A secret: never log it.</summary>
    public string AnalyticsKey { get; set; } = "";
}
