namespace Tavrin.Services;

/// <summary>Shows the services' cards over the game. It is called on the main thread, and answers each call once.</summary>
public interface IPresenter
{
    /// <param name="seconds">How long the video runs.</param>
    /// <param name="closed">Told whether it was watched to its end.</param>
    void ShowVideo(float seconds, Action<bool> closed);

    /// <param name="product">What is offered.</param>
    /// <param name="closed">Told whether the player confirmed.</param>
    void ShowPurchase(StoreProduct product, Action<bool> closed);

    /// <param name="closed">Told the number of stars, or 0 if the card was dismissed.</param>
    void ShowRating(Action<int> closed);
}
