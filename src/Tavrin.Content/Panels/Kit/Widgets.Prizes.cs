namespace Tavrin.Content;

public static partial class Widgets
{
    /// <summary>The look of a named <see cref="ItemTile"/>, for a reward that is no item, such as experience.</summary>
    public static SceneObject PrizeTile(string icon, Label amount, Caption name, float size = TileSize) => Captioned(
        Square(Icon(icon, size * 0.68f), size).Padded(new Padding(0f, 0f, 0f, size * 0.14f))
            .Holding(amount.Pinned(Alignment.Bottom, 0f, 2f)),
        name.ApplyTo(TileName(size)));
}
