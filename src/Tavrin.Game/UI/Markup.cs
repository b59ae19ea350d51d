namespace Tavrin.Game;

/// <summary>The colour tags that several screens put round a figure.</summary>
public static class Markup
{
    /// <summary>Of a count that the player cannot pay.</summary>
    public const string ShortColor = "#E34C5F";

    public static string Short(string amount) => $"<color={ShortColor}>{amount}</color>";
}
