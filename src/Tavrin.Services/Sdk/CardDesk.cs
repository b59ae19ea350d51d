namespace Tavrin.Services;

/// <summary>Lets one card be up at a time. A video or a purchase is refused meanwhile; the rating prompt waits.</summary>
internal sealed class CardDesk(IPresenter presenter)
{
    private bool isBusy;
    private Action<int>? waitingRating;

    public bool TryShowVideo(float seconds, Action<bool> closed) =>
        TryShow(done => presenter.ShowVideo(seconds, done), closed);

    public bool TryShowPurchase(StoreProduct product, Action<bool> closed) =>
        TryShow(done => presenter.ShowPurchase(product, done), closed);

    public void AskForRating(Action<int> closed) => waitingRating = TryShow(presenter.ShowRating, closed) ? null : closed;

    private bool TryShow<TAnswer>(Action<Action<TAnswer>> show, Action<TAnswer> closed)
    {
        if (isBusy)
            return false;

        show(answer =>
        {
            isBusy = false;
            closed(answer);
            if (waitingRating is { } rating)
                AskForRating(rating);
        });
        return isBusy = true;
    }
}
