namespace Quorvane.Vellomar.Offline;

/// <summary>The "stores" section of the service script: how the two local stores are set up.</summary>
public sealed class StoreSettings
{
    /// <summary>The general store's currency: "USD", "EUR" or "RUB". Roubles send the shop to the regional store.</summary>
    public string Currency { get; set; } = "USD";

    /// <summary>Real seconds before a deferred order is approved, and comes back as paid.</summary>
    public float DeferredApproval { get; set; } = 8f;

    /// <summary>The general store answers confirmations that overlap last first.</summary>
    public bool ReorderConfirmations { get; set; }

    /// <summary>The regional store's app is on the device. Not by default, or it would take every purchase.</summary>
    public bool RegionalInstalled { get; set; }

    public bool RegionalSignedIn { get; set; } = true;

    /// <summary>Prices in dollars, and kinds, by store id. A product missing here is a consumable at the default.</summary>
    public Dictionary<string, ProductSettings> Products { get; } = [];

    public ProductSettings For(string storeId) => Products.GetValueOrDefault(storeId) ?? new ProductSettings();
}

public sealed class ProductSettings
{
    public decimal Price { get; set; } = 0.99m;

    public bool NonConsumable { get; set; }

    /// <summary>The term of the product's title on the sheets.</summary>
    public string Title { get; set; } = "";
}
