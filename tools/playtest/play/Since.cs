namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Seconds since a moment of the game's clocks. A restart starts both clocks again, so a moment that lies ahead of
/// them belongs to the game before: it is long past.
/// </summary>
internal static class Since
{
    public static float Game(float at) => Clock.Time >= at ? Clock.Time - at : float.PositiveInfinity;

    public static float Real(float at) => Clock.RealTime >= at ? Clock.RealTime - at : float.PositiveInfinity;
}
