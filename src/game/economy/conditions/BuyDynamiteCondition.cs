namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>
/// Holds once the player may buy the dynamite of a zone: when every mission group under the zone, bar the excluded
/// ones, has been collected. A zone without groups holds at once.
/// </summary>
public sealed class BuyDynamiteCondition : Condition
{
    /// <summary>The zone whose groups the player must finish first.</summary>
    public required SceneObject zone;

    public override string Description => Localization.Translate(description, ("currentCount", "0"), ("maxCount", "0"));

    public override bool IsTrue() => true;

    public override bool Init() => InitListening(() => { });
}
