namespace Tavrin.Game;

/// <summary>Asks whether to finish a building at once, for diamonds. The price follows the running timer.</summary>
public sealed class ConfirmPanel : BaseUI
{
    public Label diamondText = null!;

    private int buildingId;
    private BuildingManager.BuildingPhaseData? phaseData;
    private int dmdCost;

    public override void OnShow(object? param)
    {
        buildingId = (int)param!;
        dmdCost = 0;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (!BuildingManager.Instance.TryGetBuildingPhaseData(buildingId, out phaseData) || phaseData.SpeedUpCost == dmdCost)
            return;

        dmdCost = phaseData.SpeedUpCost;
        diamondText.Text = LocalizationManager.Instance.Format(TextKey.FinishNowPrice, dmdCost);
    }

    public void OnDone()
    {
        // The record is replaced at every phase, perhaps since the last update.
        RefreshUI();
        if (phaseData is null)
            return;

        if (phaseData.IsBuildingEnd)
        {
            Toast.Show(TextKey.PhaseAlreadyBuilt);
            Hide();
        }
        else if (GameData.Instance.TrySpendDiamonds(dmdCost, nameof(ConfirmPanel)))
        {
            BuildingManager.Instance.CompletePhase(buildingId);
            Hide();
        }
    }

    protected override void Update() => RefreshUI();
}
