using Quorvane.Vellomar.Buildings.Houses;
using Quorvane.Vellomar.Characters.AI.Helpers.Porters;

namespace Quorvane.Vellomar.Buildings.PortersHouse;

/// <summary>Hires the porters who carry raw goods from the storages to the factories.</summary>
public sealed class PortersHouseBuildingBehavior : StaffHouseBuildingBehavior<PorterBehavior>
{
    protected override void Init()
    {
        base.Init();
        AssertCard();
    }
}
