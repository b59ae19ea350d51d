namespace Tavrin.Game;

/// <summary>A singleton with something to load before the world does anything else.</summary>
public interface IPreload
{
    IEnumerator Preload();
}
