namespace Tavrin.Game;

/// <summary>The view that sells an amount of one stored material at its base price.</summary>
public sealed class WarehouseSellNode : Component
{
    public SceneObject sellView = null!;
    public MaterialView materialView = null!;
    public Slider sellNumSlider = null!;
    public Label sellNumText = null!;
    public Label allNumText = null!;
    public Label sellPriceText = null!;
    public Label sellMoneyText = null!;

    public int selectMaterialId { get; private set; }

    public int sellNum { get; private set; }

    public MaterialConfig? selectMaterialCfg { get; private set; }

    public bool IsOpen => sellView.Active;

    // Read at every change: the plant goes on storing and taking while the view is open.
    private int Stock => GameData.Instance.GetStorageStackerData(selectMaterialId);

    public void Open(int materialId)
    {
        if (GameDataHelp.Instance.GetMaterialConfigById(materialId) is not { } material)
            return;

        (selectMaterialId, selectMaterialCfg) = (materialId, material);
        sellPriceText.Text = LocalizationManager.Instance.Format(TextKey.UnitPrice, material.basePrice);
        materialView.Show(materialId);
        SetNum(AmountPicker.Opening(Stock));
        sellView.Active = true;
    }

    public void OnAdd() => SetNum(AmountPicker.More(sellNum, Stock));

    public void OnSub() => SetNum(AmountPicker.Less(sellNum));

    public void OnSliderChange(float value) => SetNum(AmountPicker.FromSlider(value));

    /// <summary>Sells what was picked, or the whole stock when less is left by now, and is paid for that alone.</summary>
    public void OnSellGoods()
    {
        int stock = Stock;
        int sold = Math.Min(sellNum, stock);
        if (sold <= 0 || selectMaterialCfg is not { } material)
        {
            Toast.Show(TextKey.NothingToShip);
        }
        else
        {
            GameData data = GameData.Instance;
            data.SetStorageStackerData(selectMaterialId, stock - sold);
            data.AddGold(Gold(sold, material.basePrice), sellMoneyText.Transform.Position, GameExtension.FromUi);
            Hub.Send(MsgType.TaskEvent, TaskType.SaleGoods, sold);
        }

        Close();
    }

    public void Close() => sellView.Active = false;

    private static int Gold(int amount, int price) => int.CreateSaturating((long)amount * price);

    private void SetNum(int amount)
    {
        int stock = Stock;
        sellNum = amount;
        AmountPicker.Show(sellNumSlider, amount, stock);
        int price = selectMaterialCfg?.basePrice ?? 0;
        sellMoneyText.Text = UtilTool.GetGoldStr(Gold(amount, price), 1);
        sellNumText.Text = $"{amount}";
        allNumText.Text = $"{stock}";
    }
}
