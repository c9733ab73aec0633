using System.Globalization;

namespace Quorvane.Vellomar.Offline;

/// <summary>Turns a product's price in dollars into the currency that a local store sells in.</summary>
internal static class StorePrices
{
    /// <summary>Roubles to the dollar, for prices that end in a nine as shops like them to.</summary>
    private const decimal RoublesPerDollar = 90m;

    public static decimal InCurrency(decimal dollars, string currency) => currency switch
    {
        "RUB" => Math.Floor(dollars * RoublesPerDollar / 10m) * 10m + 9m,
        _ => dollars,
    };

    public static string Label(decimal amount, string currency) => currency switch
    {
        "RUB" => string.Create(CultureInfo.InvariantCulture, $"{amount:0} ₽"),
        "EUR" => amount.ToString("0.00", CultureInfo.InvariantCulture).Replace('.', ',') + " €",
        _ => string.Create(CultureInfo.InvariantCulture, $"${amount:0.00}"),
    };

    /// <summary>The title of a product on the sheets: the term listed with it, or its id in words.</summary>
    public static string Title(StoreSettings settings, string storeId) => settings.For(storeId).Title is { Length: > 0 } term
        ? term
        : CultureInfo.InvariantCulture.TextInfo.ToTitleCase(storeId[(storeId.LastIndexOf('.') + 1)..].Replace('_', ' '));
}
