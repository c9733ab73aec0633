using Quorvane.Vellomar.Buildings.Houses;
using Quorvane.Vellomar.Characters.AI.Helpers.Waiters;

namespace Quorvane.Vellomar.Buildings.WaitersHouse;

/// <summary>Hires the waiters who carry products from the factories to the counters.</summary>
public sealed class WaitersHouseBuildingBehavior : StaffHouseBuildingBehavior<WaiterBehavior>;
