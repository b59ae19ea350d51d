namespace Tavrin.Game;

// The price lines of the storage panel.
public sealed partial class StoragePanel
{
    /// <summary>What one material fetches in the shown community area, as a bar against its base price.</summary>
    public sealed class MaterialPriceInfo
    {
        public int m_typeID;
        public SceneObject m_node = null!;
        public Slider m_priceSlider = null!;
        public Label m_priceInfo = null!;

        /// <summary>Gold a unit in the shown area.</summary>
        [Transient] public int price;

        [Transient] public MaterialConfig? config;

        /// <summary>
        /// The base price raised by the area's bonus for every material, then by its bonus for this one. The bar is
        /// full from half the base price up.
        /// </summary>
        public void Show(PriceConfig? prices)
        {
            config = GameDataHelp.Instance.GetMaterialConfigById(m_typeID);
            int basePrice = config?.basePrice ?? 0;
            float p = prices is null ? basePrice : (1f + prices.total / 1000f) * basePrice;
            if (prices is not null && BonusOf(prices.single, m_typeID) is { } bonus)
                p *= 1f + bonus / 1000f;

            price = (int)p;
            m_priceSlider.Value = basePrice > 0 ? Math.Clamp(2f * p / basePrice, 0f, 1f) : 0f;
            m_priceInfo.Text = $"{price}";
        }

        private static int? BonusOf(int[] pairs, int material)
        {
            for (int i = 0; i + 1 < pairs.Length; i += 2)
            {
                if (pairs[i] == material)
                    return pairs[i + 1];
            }

            return null;
        }
    }
}
