namespace Tavrin.Game;

/// <summary>Gathers boxes until the player opens them.</summary>
public interface IPreSort
{
    int GetBoxCount();

    void OnExchange();
}
