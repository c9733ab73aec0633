namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>Plays from the start of the shop to the first coin that a customer pays.</summary>
internal sealed class FirstSale : Goal
{
    public override bool IsReached => false;

    public override string Progress => "";

    public override void Act(Bot bot)
    {
        Activity = "find a source to harvest";
        bot.StandStill();
    }
}
