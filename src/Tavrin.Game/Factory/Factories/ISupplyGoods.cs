namespace Tavrin.Game;

/// <summary>A factory that boxes can be delivered to.</summary>
public interface ISupplyGoods
{
    bool CheckCanSupplyGoods(int num);

    void SupplyGoods(int num);
}
