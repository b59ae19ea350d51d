using System.Globalization;

namespace Tavrin.Services;

/// <summary>What the store sells under an id, with its price in dollars.</summary>
public sealed record StoreProduct(string Id, decimal Price)
{
    public const string Currency = "USD";

    public long PriceMicros => (long)(Price * 1_000_000);

    public string FormattedPrice => string.Create(CultureInfo.InvariantCulture, $"${Price:0.00}");
}
