using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>Staff that a house hires, ready to work once the house has set them up.</summary>
public interface IHiredStaff
{
    /// <summary>Sizes the inventory from the house's Capacity attribute, which may be none.</summary>
    void Init(Attribute? capacityAttribute);
}
