using static Tavrin.Game.ConveyorMachine;

namespace Tavrin.Game;

public sealed partial class ConveyorMachinePlaceholder
{
    public bool CanDistributionB() =>
        conveyorMachine is { outputBelt_B: not null, outputSensor_B.HitCollider: null }
        && MaterialOf(wasteID) is { } waste && (material_B >= waste.weight || passMaterials.Count > 0);

    public bool CanDistributionCG() =>
        conveyorMachine is { outputBelt_CG: not null, outputSensor_CG.HitCollider: null }
        && MaterialOf(materialID) is { } goods && material_CG >= goods.weight;

    public bool CheckDistribution() => CanDistributionB() || CanDistributionCG();

    /// <summary>Puts waste and goods on their belts, one of each a step. What only passes through goes first.</summary>
    public IEnumerator Distribution()
    {
        if (!CanRun || conveyorMachine is null or { machineType: ConveyorMachineType.None })
            yield break;

        while (CheckDistribution())
        {
            if (CanDistributionB())
                Send(TakeWaste(), conveyorMachine.outputBelt_B!);
            if (CanDistributionCG())
                Send(Take(materialID, ref material_CG), conveyorMachine.outputBelt_CG!);
            yield return null;
        }
    }

    /// <summary>Hands on an item at the end of one of the machine's belts. Its own input waits there to be swallowed.</summary>
    public void OnConveyorItemPathCompleted(ConveyorItem item)
    {
        switch (conveyorMachine?.GetItemType(item), conveyorMachine?.machineType)
        {
            case (OnInputBelt, ConveyorMachineType.None) or (OnWasteBelt, _):
                nextPlaceholder_B!.OnObjectInput(item.Object);
                break;
            case (OnGoodsBelt, ConveyorMachineType.A2BC):
                nextPlaceholder_C!.OnObjectInput(item.Object);
                break;
            case (OnGoodsBelt, _) when conveyorMachine?.jiajiaji is { } arm:
                arm.Tojia(this, item, PutObjToStacker);
                break;
            case (OnGoodsBelt, _):
                PutObjToStacker(item);
                break;
        }
    }

    /// <summary>Turns an item into a crate. If the stack is full the item is gone all the same.</summary>
    public void PutObjToStacker(ConveyorItem item)
    {
        Consume(item);
        boxStacker!.Enqueue(1);
        Hub.Send(MsgType.ConveyorMachineStackerChange, item.Object, this);
    }

    /// <summary>An inactive item from the pool that carries this data.</summary>
    internal static SceneObject MakeItem(MaterialData data)
    {
        string path = MaterialOf(data.MaterialId)!.res;
        SceneObject item = ResourcesBuilder.Instance.Take(path) ?? throw new KeyNotFoundException($"There is no '{path}'.");
        item.AddMissingComponent<Materialtem>().UpdateData(data);
        return item;
    }

    private static MaterialConfig? MaterialOf(int id) => GameDataHelp.Instance.GetMaterialConfigById(id);

    private static void Send(MaterialData data, ConveyorBelt belt) => belt.AddItem(MakeItem(data), reset: true);

    private static MaterialData Take(int materialId, ref int held)
    {
        var unit = new MaterialData(materialId);
        held -= unit.Weight;
        return unit;
    }

    private MaterialData TakeWaste()
    {
        if (passMaterials is not [var oldest, ..])
            return Take(wasteID, ref material_B);

        passMaterials.RemoveAt(0);
        return oldest;
    }
}
