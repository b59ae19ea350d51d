/*
 * Makes one picture of several toasts together. They are all raised before the game runs for a
 * second, and the calls that name no type show the default look, with a long and a short text.
 */
using Tavrin.Framework;

namespace Tavrin.DevTools;

/// <summary>Every kind of toast line.</summary>
internal sealed class ToastShots : ShotSet
{
    public override string Topic => "toast";

    public override IEnumerable<Shot> Shots =>
    [
        new("kinds", driver =>
        {
            Toast.Show("Недостаточно алмазов. Загляните в магазин или посмотрите видео.");
            Toast.Show("Order completed!", Toast.Type.OrderCompleted);
            Toast.Show("订单已取消", Toast.Type.OrderCancel);
            Toast.Show("The truck is back from town", Toast.Type.RecycleCompleted);
            Toast.Show("Not enough gold");
            driver.Run(1);
        }),
    ];
}
