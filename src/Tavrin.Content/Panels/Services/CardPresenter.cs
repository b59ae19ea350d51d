/*
 * Shows a question as a card and passes its answer to a callback. Each public method builds its
 * card and hands it to Show, whose answer type has to match the card's, since it requires a
 * ServiceCard of that type.
 */
using Tavrin.Services;

namespace Tavrin.Content;

/// <summary>Shows the services' cards on canvases of their own, above every panel and the tutorial's mask.</summary>
public sealed class CardPresenter : IPresenter
{
    private const int AboveAllPanels = 1_000_000;

    public void ShowVideo(float seconds, Action<bool> closed) => Show(ServiceLayouts.Video(seconds), closed);

    public void ShowPurchase(StoreProduct product, Action<bool> closed) =>
        Show(ServiceLayouts.Purchase(StoreShelf.PackOf(product.Id)!, product.FormattedPrice), closed);

    public void ShowRating(Action<int> closed) => Show(ServiceLayouts.Rating(), closed);

    private static void Show<TAnswer>(SceneObject card, Action<TAnswer> closed)
    {
        // Set before the card joins the scene, so no answer can come without a listener.
        card.Require<ServiceCard<TAnswer>>().WhenClosed(closed);
        card.Add(new Canvas { OverrideSorting = true, SortingOrder = AboveAllPanels });
        card.Transform.SetParent(UIManager.Instance.Transform, keepWorld: false);
    }
}
