namespace Tavrin.Game;

/// <summary>Gathers gold until the player takes it out.</summary>
public interface IPiggyBank
{
    void AddAmount(int amount);

    int GetAmount();

    void OnTakeout();
}
