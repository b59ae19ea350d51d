namespace Tavrin.Game;

/// <summary>The rules that the sell and the supply views share for picking an amount out of the stock.</summary>
internal static class AmountPicker
{
    /// <summary>Half the stock, but never nothing.</summary>
    public static int Opening(int stock) => Math.Max(1, stock / 2);

    public static int More(int amount, int stock) => Math.Min(stock, amount + 1);

    public static int Less(int amount) => Math.Max(0, amount - 1);

    /// <summary>The nearest whole amount; a half goes to the even one.</summary>
    public static int FromSlider(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static void Show(Slider slider, int amount, int stock)
    {
        slider.MaxValue = stock;
        slider.SetWithoutNotify(amount);
    }
}
