using System.Diagnostics.CodeAnalysis;
using static Tavrin.Game.ConveyorMachine;

namespace Tavrin.Game;

public sealed partial class ConveyorMachinePlaceholder
{
    private const string AbsorbingMarker = "AddMaterial";

    // Material bound for a machine further on, oldest first.
    private List<MaterialData> passMaterials = [];

    // The item that waits for room. A model swap sends it back to its pool, after which it may be anywhere.
    private ConveyorItem? absorbing;

    /// <summary>Takes an object off the belt that carries it, if any.</summary>
    public void TryRemoveFromBelt(SceneObject obj)
    {
        if (obj.Get<ConveyorItem>() is { ConveyorBelt: { } belt } item)
            belt.RemoveItem(item);
    }

    /// <summary>Moves an object to the start of the input belt, which the machine must have.</summary>
    public void OnObjectInput(SceneObject obj)
    {
        TryRemoveFromBelt(obj);
        conveyorMachine!.AddObjectToInput(obj);
    }

    /// <summary>Whether an item of the machine's own input belt lies under its input sensor.</summary>
    public bool CheckInputPresence([NotNullWhen(true)] out ConveyorItem? item)
    {
        item = null;
        if (conveyorMachine is { machineType: not ConveyorMachineType.None, inputSensor.HitCollider: { } seen }
            && seen.Get<ConveyorItem>() is { } found && conveyorMachine.GetItemType(found) == OnInputBelt)
            item = found;
        return item is not null;
    }

    /// <summary>Swallows the item under the input sensor. The belt stands still until there is room for it.</summary>
    public IEnumerator AddMaterialByInputSensor()
    {
        if (!CheckInputPresence(out absorbing))
            yield break;

        ConveyorBelt belt = absorbing.ConveyorBelt!;
        belt.AddPauseMarker(AbsorbingMarker);
        yield return AddMaterial(absorbing.Object.Require<Materialtem>().MaterialData);
        if (absorbing is not null)
            Consume(absorbing);

        absorbing = null;
        belt.RemovePauseMarker(AbsorbingMarker);
    }

    /// <summary>
    /// Flowing material becomes goods at the machine that it is bound for, and passes through the others. The residue
    /// sorter, being the last, takes what is still flowing as raw material.
    /// </summary>
    public IEnumerator AddMaterial(MaterialData data)
    {
        if (data.IsFlow && data.FacilityId == Id)
            material_CG += data.Weight;
        else if (data.IsFlow && FacilityType != FactoryFacilityType.ResidueSorter)
            passMaterials.Add(data);
        else
            yield return AddMaterial(data.Weight);
    }

    /// <summary>Waits until the whole weight fits.</summary>
    public IEnumerator AddMaterial(int add)
    {
        while (currentMaterial + add > maxMaterial)
            yield return null;
        currentMaterial += add;
    }

    private void Consume(ConveyorItem item)
    {
        TryRemoveFromBelt(item.Object);

        // A sensor goes on reporting it until its next cast, so it must no longer claim to ride the belt.
        item.ResetItem();
        ResourcesBuilder.Instance.Recycle(item.Object);
    }
}
