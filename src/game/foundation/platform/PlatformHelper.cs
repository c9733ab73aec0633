namespace Quorvane.Vellomar.Utility;

public static class PlatformHelper
{
    /// <summary>The value for the kind of platform that the host says it is.</summary>
    public static T Select<T>(T android, T ios, T standalone, T webgl) => HostSettings.Current.Platform switch
    {
        PlatformKind.Android => android,
        PlatformKind.Ios => ios,
        PlatformKind.WebGl => webgl,
        _ => standalone,
    };
}
