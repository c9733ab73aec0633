using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Quorvane.Vellomar.Offline;

/// <summary>The receipt of an order, in the form that the game reads: the store, the transaction and a payload.</summary>
internal static class GeneralReceipt
{
    public const string StoreName = "CorvexLocal";

    public static string For(GeneralOrder order)
    {
        var json = JsonConvert.SerializeObject(new
        {
            orderId = order.TransactionId,
            productId = order.ProductId,
            purchaseTime = order.PaidAt.ToString("O"),
        });

        // Signed by nobody: a hash shows only that the payload reached the game whole.
        var signature = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
        var payload = JsonConvert.SerializeObject(new { Json = json, Signature = signature });
        return JsonConvert.SerializeObject(new { Store = StoreName, TransactionID = order.TransactionId, Payload = payload });
    }
}
