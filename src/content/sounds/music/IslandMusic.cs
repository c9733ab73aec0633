namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>The loop of each island.</summary>
public static partial class IslandMusic
{
    /// <summary>An easy stroll on the marimba.</summary>
    public static AudioClip CocoaCove { get; } = new Tune
    {
        Name = "Cocoa Cove",
        Key = 72,
        BeatsAMinute = 100f,
        Lead = Instrument.Marimba,
        Swing = 0.24f,
        Score = "1:3-53-12- 6:3-1f--.. 4:f-14-32- 5:2--e--.. 1:3-53-12- 6:3-68--6- 5:5-32-g2- 1:1----... "
            + "4:6-68-64- 1:5-53-13- 2:4-46-42- 5:2-345--- 4:6-68-64- 1:5-35-85- 5:4-32-eg- 1:1---..e1",
    }.ToClip();
}
