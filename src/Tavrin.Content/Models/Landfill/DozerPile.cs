namespace Tavrin.Content;

/// <summary>The rubbish that gathers before the dozer's blade, and is spread by the end of the pit.</summary>
public sealed class DozerPile : Component
{
    private const float GrowthPerSecond = 4f;

    public Dozer dozer = null!;
    public Transform pile = null!;

    private float size;

    protected override void LateUpdate()
    {
        bool isPushing = dozer.CurrLandfill?.dustHeapEffect.Wiped is > 0f and < 1f - HeapMound.BladeLead;
        size = MathX.Clamp01(size + (isPushing ? GrowthPerSecond : -GrowthPerSecond) * Time.Delta);
        pile.Object.Active = size > 0f;
        if (size > 0f)
            pile.LocalScale = new(1f, size, 1f);
    }
}
