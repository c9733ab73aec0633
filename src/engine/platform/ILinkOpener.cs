namespace Quorvane.Vellomar.Engine.Platform;

/// <summary>Shows a page outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>An empty link opens nothing.</summary>
    void Open(string link);
}
