/*
 * Lets the player pick an amount of a material and turns it into boxes for the goods factory that
 * takes it. Open checks the material and its factory, then picks an opening amount; the buttons
 * and the slider all change it through SetNum, which redraws the numbers. OnSupplyGoods delivers
 * the boxes, takes the material out of storage and asks the warehouse panel to hide. Stock is read
 * anew at each step, since it can change while the view is open.
 */
namespace Tavrin.Game;

/// <summary>The view that sends an amount of one stored material to the transit warehouse of a goods factory.</summary>
public sealed class WarehouseSupplyNode : Component
{
    /// <summary>Shown when the transit warehouse has no room for the boxes.</summary>
    public const string NoRoomText = "无法兑换!";

    public SceneObject supplyView = null!;
    public MaterialView materialView = null!;
    public MaterialView supplyMaterialView = null!;
    public Label supplyFactoryText = null!;
    public Slider supplyNumSlider = null!;
    public Label supplyNumText = null!;
    public Label setNumText = null!;
    public Label supplyRatioText = null!;
    public Label allNumText = null!;

    public int selectMaterialId { get; private set; }

    public int supplyNum { get; private set; }

    public MaterialConfig? selectMaterialCfg { get; private set; }

    public bool IsOpen => supplyView.Active;

    private int Stock => GameData.Instance.GetStorageStackerData(selectMaterialId);

    /// <summary>Whether a material goes to one of the two goods factories, the only ones that take supplies.</summary>
    public static bool CanBeSupplied(MaterialConfig material) =>
        material.factory > 0 && Factory.GetFactoryTypeById(material.factory) is FactoryType.Paper or FactoryType.Plastic;

    public void Open(int materialId)
    {
        // Both refusals come before any field is set, so a failed Open leaves the earlier
        // selection untouched.
        if (GameDataHelp.Instance.GetMaterialConfigById(materialId) is not { } material || !CanBeSupplied(material))
            return;

        string factoryName = GameDataHelp.Instance.GetFactoryConfigById(material.factory) is { } factory
            ? LocalizationManager.Instance.Format(factory.name)
            : "";
        if (!FactoryDataManager.Instance.IsUnlock(material.factory))
        {
            Toast.Show(TextKey.UnlockFirst, Toast.Type.Tip, factoryName);
            return;
        }

        (selectMaterialId, selectMaterialCfg) = (materialId, material);
        materialView.Show(materialId);
        supplyFactoryText.Text = factoryName;
        supplyMaterialView.Show(material.supplyID);
        supplyRatioText.Text = $"1:{material.exchangeRate}";
        // Needs the selection set above, because Stock and the box count are read through it. A
        // stock of 9 opens at 4, a stock of 1 at 1.
        SetNum(AmountPicker.Opening(Stock));
        supplyView.Active = true;
    }

    public void OnAdd() => SetNum(AmountPicker.More(supplyNum, Stock));

    public void OnSub() => SetNum(AmountPicker.Less(supplyNum));

    public void OnSliderChange(float value) => SetNum(AmountPicker.FromSlider(value));

    /// <summary>Sends what was picked, or the whole stock when less is left by now, and then leaves the warehouse.</summary>
    public void OnSupplyGoods()
    {
        int stock = Stock;
        // With 10 picked and 6 left by now, 6 are sent.
        int sent = Math.Min(supplyNum, stock);
        if (sent <= 0 || selectMaterialCfg is not { } material)
        {
            Toast.Show(TextKey.NothingToShip);
            Close();
            return;
        }

        // The rate is boxes per unit: 6 units at a rate of 3 make 18 boxes. The long product is
        // capped at int.MaxValue.
        int boxes = int.CreateSaturating((long)sent * material.exchangeRate);
        FactoryType type = Factory.GetFactoryTypeById(material.factory);
        // Also taken when the factory isn't found; the view closes and the stock stays as it was.
        if (FactoryManager.Instance.GetFactory(material.factory) is not ISupplyGoods customer)
        {
            Close();
            return;
        }

        // Asked before anything changes hands. On a refusal the view stays open, so that a smaller
        // amount can be tried.
        if (!customer.CheckCanSupplyGoods(boxes))
        {
            Toast.Show(NoRoomText);
            return;
        }

        customer.SupplyGoods(boxes);
        // Only the camera move depends on the area being found; the delivery is completed either
        // way.
        if (FacilityInstanceManager.Instance.GetFactoryArea(Factory.CalculateId(type, FactoryAreaType.InputWarehouse)) is { } gate)
            CameraController.Instance.LookAt(gate.lookAt);

        GameData.Instance.SetStorageStackerData(selectMaterialId, stock - sent);
        Hub.Send(MsgType.HideWarehousePanel);
        Close();
    }

    public void Close() => supplyView.Active = false;

    /// <summary>
    /// Takes the amount as given, without a clamp of its own; the last cap against the stock is in
    /// OnSupplyGoods. Before a material is chosen the rate counts as 0, so the box count reads 0.
    /// </summary>
    private void SetNum(int amount)
    {
        int stock = Stock;
        supplyNum = amount;
        AmountPicker.Show(supplyNumSlider, amount, stock);
        supplyNumText.Text = $"{int.CreateSaturating((long)amount * (selectMaterialCfg?.exchangeRate ?? 0))}";
        allNumText.Text = $"{stock}";
        setNumText.Text = $"{amount}";
    }
}
