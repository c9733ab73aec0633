using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Content.Figures;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// A cashier, placed inactive under a cash register: the register wakes it when it opens, and it serves there.
/// The coins it is paid only fly to it; the register books them.
/// </summary>
public static class CashierTemplate
{
    public static HelperBehavior Build()
    {
        var cashier =
            StaffParts.Stationed("Cashier", Cast.Cashier(), hands => new HelperBehavior { inventory = hands });
        cashier.Object.SetActive(false);
        return cashier;
    }
}
