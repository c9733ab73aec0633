/*
 * Pins how RostrelException derives its code, its technical message and its yes-or-no tests from a
 * store error, and how it does so when built from an operation name and an error code. The table
 * feeds one theory, which builds the error type its first column names and wraps it; the fact
 * below covers the second constructor and the purchase id of a cancellation.
 */
using Quorvane.Vellomar.Stores;

namespace Quorvane.Vellomar.Tests;

/// <summary>How the regional store's errors become the codes that the player and the purchase logic read.</summary>
public sealed class RostrelExceptionTests
{
    /// <summary>
    /// Known numbers become names, while unknown numbers and other text in a network error pass
    /// through unchanged. A plain description becomes a code by capitalising its words and joining
    /// them, so the double space in "product is not  available" leaves no trace in
    /// ProductIsNotAvailable. Null gives Unknown.
    /// </summary>
    public static TheoryData<string, string?, string, bool, bool> Errors => new()
    {
        // kind ("net", "plain", "cancel"), code or description, resolved code, already paid, not authorised
        { "net", "4000020", "ProductAlreadyPurchased", true, false },
        { "net", "4000041", "SubscriptionAlreadyActive", true, false },
        { "net", "4010002", "TokenExpired", false, true },
        { "net", "1234", "1234", false, false },
        { "net", "0", "0", false, false },
        { "net", "not a number", "not a number", false, false },
        { "net", null, "Unknown", false, false },
        { "plain", "product is not  available", "ProductIsNotAvailable", false, false },
        { "plain", null, "Unknown", false, false },
        { "cancel", "purchase cancelled", "PurchaseCancelled", false, false },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void An_error_resolves_to_its_code_and_tests(string kind, string? text, string code, bool paid, bool unauthorised)
    {
        using var world = new TestWorld();
        // The text plays two parts: for "net" it is the error code beside a fixed message, for the
        // other kinds it is the description from which the code is made.
        RostrelError error = kind switch
        {
            "net" => new RostrelPaymentNetworkError("RostrelPaymentNetworkException", "Payment failed", text, "id"),
            "cancel" => new RostrelPurchaseCancelledError("PurchaseCancelled", text, null),
            _ => new RostrelError("RostrelException", text),
        };

        var exception = new RostrelException(error);

        Assert.Equal(code, exception.Code);
        Assert.Equal($"{error.Name}.{code}", exception.TechnicalMessage);
        Assert.Equal(paid, exception.IsAlreadyPaidFailure());
        Assert.Equal(unauthorised, exception.IsNotAuthorized());
        Assert.Equal(kind == "cancel", exception.IsCancelled());
        // Holds for the cancel row too, because its error is built with a null purchase id; the
        // next test passes "p1" to see an id come back.
        Assert.Null(exception.GetCancelledPurchaseId());
    }

    [Fact]
    public void An_error_of_the_purchase_logic_names_its_operation_and_logs_nothing()
    {
        using var world = new TestWorld();
        var exception = new RostrelException("PurchaseProduct", RostrelPayErrorCode.NotInitialized);

        Assert.Equal("PurchaseProduct.NotInitialized", exception.Message);
        Assert.Equal("NotInitialized", exception.Code);
        // Checked before the next exception is built, since the claim of logging nothing concerns
        // the constructor that takes an operation and a code.
        Assert.Empty(world.Messages);
        Assert.Equal("p1", new RostrelException(new RostrelPurchaseCancelledError("c", "d", "p1")).GetCancelledPurchaseId());
    }
}
