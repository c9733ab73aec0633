namespace Quorvane.Vellomar.Content.Sounds;

public static partial class IslandMusic
{
    /// <summary>A lazy calypso on glass bells, rocking between the first chord and the fifth.</summary>
    public static AudioClip FruitLagoon { get; } = new Tune
    {
        Name = "Fruit Lagoon",
        Key = 67,
        BeatsAMinute = 96f,
        Lead = Instrument.Glass,
        Swing = 0.3f,
        Score = "1:5-35-3-1 4:6-46-4-1 5:5-45-7-5 1:3---..35 1:5-35-8-6 4:6-48-6-4 5:5-45-2-7 1:1---...1 "
            + "6:3-13-1-e 2:4-24-2-f 5:2-72-5-4 1:3-5-8--- 6:6-56-3-1 4:4-64-6-8 5:7-57-2-7 1:8---..e5",
    }.ToClip();
}
