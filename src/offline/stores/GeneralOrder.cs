/*
 * Describes an order as the general store saves it, with the state that decides how the store next
 * hands it over.
 */
namespace Quorvane.Vellomar.Offline;

/// <summary>
/// Json.NET saves these as numbers by default, so reordering them would change what existing
/// ledgers mean.
/// </summary>
public enum GeneralOrderState
{
    Deferred,
    Pending,
    Confirmed,
}

/// <summary>One order in the general store's ledger.</summary>
public sealed class GeneralOrder
{
    public string TransactionId { get; set; } = "";

    public string ProductId { get; set; } = "";

    public bool NonConsumable { get; set; }

    public GeneralOrderState State { get; set; }

    public DateTime PaidAt { get; set; }
}
