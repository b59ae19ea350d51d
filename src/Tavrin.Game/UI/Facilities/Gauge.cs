namespace Tavrin.Game;

/// <summary>Draws an amount out of a limit on a bar and its label, making a new text only when either changes.</summary>
internal struct Gauge
{
    private (int Current, int Limit)? drawn;

    public void Show(Label text, Slider bar, int current, int limit, string format = "{0}/{1}")
    {
        if (drawn == (current, limit))
            return;

        drawn = (current, limit);
        text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, current, limit);
        bar.Value = limit > 0 ? (float)current / limit : 0f;
    }
}
