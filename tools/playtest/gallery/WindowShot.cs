namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// A window of the map, opened with real content for its picture: <see cref="Open"/> answers false when the map
/// has no such window. The picture is taken once <see cref="IsReady"/> holds, in every language.
/// </summary>
internal sealed record WindowShot(string Name, Func<bool> Open, Action Close)
{
    public Func<bool> IsReady { get; init; } = () => true;

    /// <summary>Fills in again, after the language changed, what the window was given as finished text.</summary>
    public Action Relabel { get; init; } = () => { };
}
