using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps.Tutorial;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The staff who explain their own work in the missions' dialogues.</summary>
public static class Guides
{
    public static readonly Speaker Cook = new("Staff/Cook", CastPortraits.Cook);

    public static readonly Speaker Cashier = new("Staff/Cashier", CastPortraits.Cashier);

    public static readonly Speaker Gatherer = new("Staff/Gatherer", CastPortraits.Gatherer);
}
