using Quorvane.Vellomar.Content.Figures;

namespace Quorvane.Vellomar.Content.Maps.Tutorial;

/// <summary>The cast who speak in dialogues.</summary>
public static class Speakers
{
    /// <summary>The mole, who dug himself out of the slime and knows the island.</summary>
    public static readonly Speaker Mole = new("Cast/Mole", CastPortraits.Mole);

    public static readonly Speaker Player = new("Cast/Player", CastPortraits.Player);

    public static readonly Speaker Islander = new("Cast/Islander", CastPortraits.Islander);
}
