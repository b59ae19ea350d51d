namespace Tavrin.Game;

/// <summary>A singleton that the world starts once, through its static <c>Instance</c>.</summary>
public interface IRun
{
    void Run();
}
