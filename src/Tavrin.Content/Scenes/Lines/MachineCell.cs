using MachineType = Tavrin.Game.ConveyorMachine.ConveyorMachineType;

namespace Tavrin.Content;

/// <summary>A machine's place in a <see cref="LinePlan"/>, with the courses of its belts. Its local +Z is the flow.</summary>
public sealed class MachineCell
{
    /// <summary>How far from a machine's middle its belts begin and end, hidden inside its body.</summary>
    public const float Mouth = 1f;

    /// <summary>The length of a belt that is given no course of its own.</summary>
    public const float BeltLength = 2f;

    /// <summary>How far ahead of a baler the middle of its stack lies.</summary>
    public const float StackDistance = 5.5f;

    internal MachineCell(
        LinePlan line, int id, FactoryFacilityType kind, MachineType type, Vector2 at, Vector2 heading, Vector2[] leadIn)
    {
        (Id, Kind, Type, At, Heading) = (id, kind, type, at, heading);
        Input = [.. leadIn.Select(point => Outlet.Lift(point)), Outlet.Lift(at - heading * Mouth)];
        Waste = new Outlet(line, at, heading);
        Goods = new Outlet(line, at, type == MachineType.A2G ? heading : Right);
        IsInMainLine = HasInputBelt && type != MachineType.A2G;
    }

    public int Id { get; }

    public FactoryFacilityType Kind { get; }

    public MachineType Type { get; }

    public Vector2 At { get; }

    public Vector2 Heading { get; }

    public Vector2 Right => Polyline.RightOf(Heading);

    public float Yaw => Polyline.Lift(Heading).Yaw();

    /// <summary>Along local X, the side that the camera sees: 1 for the right, -1 for the left.</summary>
    public float NearSide => Right.X + Right.Y < 0f ? 1f : -1f;

    /// <summary>The corners of the input belt.</summary>
    public IReadOnlyList<Vector3> Input { get; }

    public bool HasInputBelt => Input.Count > 1;

    /// <summary>The belt that runs straight on; the last machine of a line has none.</summary>
    public Outlet Waste { get; }

    /// <summary>A sorter's belt to the side, or the last machine's belt to its stack.</summary>
    public Outlet Goods { get; private set; }

    /// <summary>Material must get past it while it is locked, so it is a plain belt until then.</summary>
    public bool IsInMainLine { get; internal set; }

    /// <summary>The sorter whose input it shares, and where the diverter stands.</summary>
    public (MachineCell Sorter, Vector2 At)? Fork { get; internal set; }

    /// <summary>Whether it is the mirror image of the usual sorter.</summary>
    public bool IsLeftHanded { get; private set; }

    /// <summary>Sends a sorter's goods out to the left.</summary>
    public MachineCell LeftHanded()
    {
        (Goods, IsLeftHanded) = (new Outlet(Goods.Line, At, -Right), true);
        return this;
    }

    public Vector3 ToLocal(Vector3 point)
    {
        Vector2 offset = new Vector2(point.X, point.Z) - At;
        return new(Vector2.Dot(offset, Right), point.Y, Vector2.Dot(offset, Heading));
    }
}
