namespace Quorvane.Vellomar.Content.Maps.Tutorial;

/// <summary>What the cast say on every map.</summary>
public static class Dialogues
{
    /// <summary>The mole's word as he hands a stick over: one of these, at random.</summary>
    public static readonly DialoguePlan MoleAfterSale =
        new(Speakers.Mole, "Mole/Sale1", "Mole/Sale2", "Mole/Sale3") { OneRandom = true };
}
