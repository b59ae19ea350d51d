namespace Tavrin.Game;

/// <summary>Arithmetic on counts that stops at the ends of the range: a sum that wrapped would wipe a fortune.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);
}
