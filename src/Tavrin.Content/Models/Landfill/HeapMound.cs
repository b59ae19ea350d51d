namespace Tavrin.Content;

/// <summary>Gives a pit's heap its bulk: slices that swell where it has been laid, and sink where it is wiped.</summary>
public sealed class HeapMound : Component
{
    /// <summary>How far the dozer's blade is ahead of its middle, as a share of the pit.</summary>
    public const float BladeLead = 2.6f / SitePlan.LandfillPitLength;

    private const float RisePerSecond = 2.5f;
    private const float SinkPerSecond = 6f;

    public Landfill pit = null!;

    /// <summary>Evenly along the pit.</summary>
    public Transform[] slices = [];

    /// <summary>Shown until the pit is in use.</summary>
    public SceneObject turf = null!;

    private float[] heights = [];
    private (float Laid, float Wiped) settledAt;

    /// <summary>The height of the crest at a place along the pit.</summary>
    public float HeightAt(Vector3 position)
    {
        float place = Transform.InverseTransformPoint(position).Z / SitePlan.LandfillPitLength * slices.Length - 0.5f;
        int before = (int)MathF.Floor(place);
        return Heaps.Height * MathX.Lerp(HeightOf(before), HeightOf(before + 1), place - before);

        float HeightOf(int slice) => slice >= 0 && slice < heights.Length ? heights[slice] : 0f;
    }

    protected override void OnCreated() => heights = new float[slices.Length];

    protected override void LateUpdate()
    {
        if (turf.Active && LandfillHelp.OfPlant.ActiveLandfills.Contains(pit))
            turf.Active = false;

        (float laid, float wiped) = (pit.dustHeapEffect.Laid, pit.dustHeapEffect.Wiped);
        if (settledAt == (laid, wiped))
            return;

        bool isSettled = true;
        float from = wiped > 0f ? wiped + BladeLead : 0f;
        for (int i = 0; i < slices.Length; i++)
        {
            float wanted = MathX.Clamp01(Math.Min(laid * slices.Length - i, i + 1 - from * slices.Length));
            heights[i] = Math.Clamp(wanted, heights[i] - SinkPerSecond * Time.Delta, heights[i] + RisePerSecond * Time.Delta);
            isSettled &= heights[i] == wanted;
            slices[i].Object.Active = heights[i] > 0f;
            if (heights[i] > 0f)
                slices[i].LocalScale = Vector3.Lerp(new(0.6f, 0f, 0.6f), Vector3.One, heights[i]);
        }

        settledAt = isSettled ? (laid, wiped) : (float.NaN, float.NaN);
    }
}
