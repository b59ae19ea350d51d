namespace Tavrin.Game;

/// <summary>One tab of the <see cref="WarehousePanel"/>, drawn afresh each time it is opened.</summary>
public interface IWarehousePanelPage
{
    SceneObject root { get; }

    /// <summary>Draws the page, picking out a material's row once when it has one (0 for none).</summary>
    void ShowPage(int materialId);

    void HidePage();
}
