namespace Tavrin.Content;

/// <summary>The directions that shapes lie along and parts move in.</summary>
public static class Axis
{
    public static Vector3 X => Vector3.UnitX;

    public static Vector3 Y => Vector3.UnitY;

    public static Vector3 Z => Vector3.UnitZ;
}
