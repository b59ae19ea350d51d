namespace Tavrin.Game;

/// <summary>
/// A card on a worker that the player has tapped in the plant, while the camera follows the worker. It is opened with
/// the worker's id and transform, and any tap on the world's floating buttons puts it away.
/// </summary>
public sealed class WorkerPreviewPanel : BaseUI
{
    public Image icon = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Label areaText = null!;
    public Label generateBuffText = null!;

    public int workerId { get; set; }

    private static CameraController Cameras => CameraController.Instance;

    public override void OnShow(object? param)
    {
        base.OnShow(param);
        if (param is not object[] { Length: > 1 } args || args[0] is not int id
            || GameDataHelp.Instance.GetWorkerResConfigById(id) is not { } cfg)
        {
            Log.Error($"There is no worker to preview in '{param}'.");
            Hide();
            return;
        }

        workerId = id;
        Cameras.ActiveVirtualCamera(CameraController.SceneCameraLayer.WorkerPreview);
        if (args[1] is Transform worker)
            Cameras.LookAt(worker);
        Describe(cfg);
    }

    public override void OnHide()
    {
        base.OnHide();
        Cameras.ActiveVirtualCamera(CameraController.SceneCameraLayer.FactoryView);
    }

    public void OnDetail()
    {
        UIManager.Instance.Show<WorkerDetailPanel>(
            UILayer.Panel, useMask: true, useInstance: true, exclusive: false, workerId);
        Hide();
    }

    private void Describe(WorkerResConfig cfg)
    {
        LocalizationManager texts = LocalizationManager.Instance;
        int level = Math.Max(GameData.Instance.GetWorkerLevel(workerId), 1);
        icon.Sprite = Resources.Load<Sprite>(cfg.icon);
        nameText.Text = texts.Format(cfg.name);
        levelText.Text = $"LV {level}";
        areaText.Text = GameDataHelp.Instance.GetFacilityAreaConfigById(cfg.workerArea) is { } area ? texts.Format(area.name) : "";
        float percent = cfg.GetLevelConfig(level).generateBuff * 100f;
        generateBuffText.Text = FormattableString.Invariant($"+{percent:G7}%");
    }
}
