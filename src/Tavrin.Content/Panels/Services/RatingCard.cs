/*
 * Lets the player pick a star count and closes with it: Choose(3) lights the first three stars and
 * enables send, while a dismissal answers 0.
 */
namespace Tavrin.Content;

/// <summary>Asks for one to five stars.</summary>
public sealed class RatingCard : ServiceCard<int>
{
    public const int MostStars = 5;

    public Image[] litStars = [];
    public Button send = null!;

    private int stars;

    public void Choose(int count)
    {
        stars = count;
        send.Interactable = count > 0;
        for (int i = 0; i < litStars.Length; i++)
            litStars[i].Object.Active = i < count;
    }

    public void OnSend() => Close(stars);

    public void OnDismiss() => Close(0);

    /// <summary>
    /// Needs litStars and send to be assigned already.
    /// </summary>
    protected override void OnCreated() => Choose(0);
}
