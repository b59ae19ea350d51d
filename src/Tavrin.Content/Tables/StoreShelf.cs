/*
 * Finds the pack of a product id among the PayConfig records and offers it as a store product; an
 * unknown id gives null.
 */
using System.Globalization;
using Tavrin.Services;

namespace Tavrin.Content;

/// <summary>Stocks the local store with the packs of <see cref="PayConfig"/>.</summary>
public static class StoreShelf
{
    public static PayConfig? PackOf(string productId) =>
        Array.Find(ConfigMgr.Instance.GetAllConfig<PayConfig>(), pack => pack.productId == productId);

    /// <summary>
    /// The price is text with a decimal point, so it is parsed without regard to the system's
    /// language.
    /// </summary>
    public static StoreProduct? Find(string productId) => PackOf(productId) is { } pack
        ? new StoreProduct(productId, decimal.Parse(pack.price, CultureInfo.InvariantCulture))
        : null;
}
