namespace Tavrin.Engine;

/// <summary>What a widget asks for along one axis.</summary>
/// <param name="Min">It is never squeezed below this.</param>
/// <param name="Preferred">It gets this when there is room.</param>
/// <param name="Flexible">Its weight when spare room is shared out.</param>
public readonly record struct Extent(float Min, float Preferred, float Flexible = 0f)
{
    /// <summary>The size it takes when it has some room to itself.</summary>
    public float Within(float room) => MathF.Max(Min, Flexible > 0f ? room : MathF.Min(Preferred, room));
}
