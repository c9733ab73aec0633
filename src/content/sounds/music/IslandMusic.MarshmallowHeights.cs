namespace Quorvane.Vellomar.Content.Sounds;

public static partial class IslandMusic
{
    /// <summary>A slow waltz-like sway on glass bells, for the snow at dusk.</summary>
    public static AudioClip MarshmallowHeights { get; } = new Tune
    {
        Name = "Marshmallow Heights",
        Key = 69,
        BeatsAMinute = 84f,
        Lead = Instrument.Glass,
        Swing = 0.12f,
        Score = "1:5--3-1-. 4:6--5-4-. 5:5-4-3-2- 1:3---.... 6:1--3-6-. 4:6-5-4-3- 2:4--3-2-. 5:2---.... "
            + "4:1-3-6--- 1:5-3-1--- 4:6-8-6-4- 5:5---.... 6:3-4-5-6- 4:8-6-4-3- 5:2-3-4-2- 1:1---....",
    }.ToClip();
}
