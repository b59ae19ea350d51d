/*
 * Runs a truck's weighing as a coroutine and its departure as a check on each update. UpdateData
 * and UpdateAppearance supply the config and the model's parts that Weigh uses. Weigh shows the
 * load, plays the weighing animation, grants the award and then sets checkTruck. From then on
 * OnUpdate keeps the waiting animation current until the sensor finds the scale empty.
 */
using System.Globalization;

namespace Tavrin.Game;

/// <summary>Weighs each arriving trash truck, pays for it and watches it leave.</summary>
public sealed class Weighbridge : FactoryFacility
{
    public const string TruckInTrigger = "TruckIn";
    public const string TruckOutTrigger = "TruckOut";
    public const string WaitTrigger = "waitEnter";
    public const string WaitingBool = "isWait";
    public const string UpClip = "A_DiBang_up";
    public const string UpEvent = "upEnd";

    /// <summary>Sees a truck on the scale.</summary>
    public RaySensor raySensor = null!;

    private WeighbridgeConfig? weighbridgeConfig;
    private WeighbridgeConfiguration? configuration;

    /// <summary>A weighed truck may still stand on the scale.</summary>
    private bool checkTruck;

    public override void UpdateData(FacilityData? data)
    {
        base.UpdateData(data);

        // Trucks have no way round it, so a locked weighbridge works too.
        FacilityLevelConfig? row = GetFacilityLevelConfig()
            ?? GameDataHelp.Instance.GetFacilityConfigById(id)?.GetLevelConfig(0);
        weighbridgeConfig = row is null ? null : GameDataHelp.Instance.GetWeighbridgeConfigById(row.attID);
    }

    public override void UpdateAppearance()
    {
        base.UpdateAppearance();
        // Null when there is no model or it lacks this component; Weigh then skips the text but
        // still pays.
        configuration = facilityGo?.Get<WeighbridgeConfiguration>();
    }

    /// <summary>Ends when the truck may drive on.</summary>
    public IEnumerator Weigh(TrashTruck truck)
    {
        // UpdateData must have found a config before this runs, as both the delay and the award
        // come from it.
        yield return Wait.Seconds(weighbridgeConfig!.workTime);
        configuration?.TextMesh.Text = truck.Currload.ToString(CultureInfo.InvariantCulture);
        animatorHelper.SetAnimatorTrigger(TruckInTrigger);

        yield return Wait.Seconds(animatorHelper.GetAnimLength(UpClip, UpEvent));
        GameData.Instance.AddItems(weighbridgeConfig.award, nameof(Weighbridge));
        // Set only after the award, so this weighing does not start the departure check early.
        checkTruck = true;
    }

    protected override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (!checkTruck)
            return;

        ShowWaitingTruck();
        // No collider means that the truck has left. Clearing the flag makes the out trigger fire
        // once per departure.
        if (raySensor.HitCollider is null)
        {
            animatorHelper.SetAnimatorTrigger(TruckOutTrigger);
            checkTruck = false;
        }
    }

    private void ShowWaitingTruck()
    {
        bool waits = FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!
            .Configuration.TrashTruckDispatchCenter.HasWaitPoolTruck();
        // The animator's own bool serves as the memory of the last state. The trigger therefore
        // fires when a queue appears, not on each update while it lasts.
        if (waits == animatorHelper.GetAnimatorBool(WaitingBool))
            return;

        animatorHelper.SetAnimatorBool(WaitingBool, waits);
        if (waits)
            animatorHelper.SetAnimatorTrigger(WaitTrigger);
    }
}
