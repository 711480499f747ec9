/*
 * Checks only the place of purchase itself, leaves the price to PriceText, and takes the other
 * texts as given.
 */
using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>The player bought something for money.</summary>
public sealed record DwhInAppLog : DwhMessage
{
    [JsonPropertyName("productId")] public readonly string ProductId;
    [JsonPropertyName("currencyCode")] public readonly string CurrencyCode;
    [JsonPropertyName("price")] public readonly string Price;
    [JsonPropertyName("transactionId")] public readonly string TransactionId;
    /// <summary>
    /// DataWrapper.Masked finds the token in the written report by this JSON name, so renaming it
    /// here alone would let the token into the log.
    /// </summary>
    [JsonPropertyName("purchaseToken")] public readonly string PurchaseToken;
    [JsonPropertyName("where")] public readonly string Where;
    [JsonPropertyName("level")] public readonly int Level;

    public DwhInAppLog(
        int maxPassedLevel, string productId, string currencyCode, string price, string transactionId,
        string? purchaseToken, string where)
    {
        // Null is refused too; 2 to 200 characters pass.
        RequireLength(where, longest: 200, "InApp Log where");
        (ProductId, CurrencyCode, TransactionId) = (productId, currencyCode, transactionId);
        (PurchaseToken, Where, Level) = (purchaseToken ?? "", where, maxPassedLevel);
        // Normalize gets the currency code along with the price, and its result, not the game's
        // own text, is what the report carries.
        Price = PriceText.Normalize(price, currencyCode);
    }

    public DwhInAppLog(
        long maxPassedLevel, string productId, string currencyCode, string price, string transactionId,
        string? purchaseToken, string where)
        : this((int)maxPassedLevel, productId, currencyCode, price, transactionId, purchaseToken, where)
    {
    }

    public override string GetAPI() => Warehouse.UrlOf(Warehouse.InApp);
}
