namespace Quorvane.Vellomar.Content.Sounds;

public static partial class IslandMusic
{
    /// <summary>A bright, lilting waltz-step on glass bells, a little quicker than the cove's stroll.</summary>
    public static AudioClip SugarglassCliffs { get; } = new Tune
    {
        Name = "Sugarglass Cliffs",
        Key = 74,
        BeatsAMinute = 108f,
        Lead = Instrument.Glass,
        Swing = 0.12f,
        Score = "1:5-3-1-3- 4:4-6-8-6- 5:5-4-3-2- 1:3---1--. 6:6-5-6-8- 4:8-6-4-6- 2:5-4-2-4- 5:5---g--. "
            + "1:5-35-85- 4:6-8-6-4- 6:3-56-53- 5:2-e-2-4- 4:4-6-86-4- 1:3-5-31-3- 5:2-4-3-2- 1:1---e-1.",
    }.ToClip();
}
