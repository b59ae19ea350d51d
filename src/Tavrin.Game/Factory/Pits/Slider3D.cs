namespace Tavrin.Game;

/// <summary>Glides a model between an empty and a full mark.</summary>
public sealed class Slider3D : Component
{
    private const float Tolerance = 0.00001f;

    public Transform model = null!;
    public Transform pitBottom = null!;
    public Transform pitTop = null!;

    /// <summary>The rate of the glide: at 1, about 63% of the way is covered in a second.</summary>
    public float speed = 1f;

    private Vector3 heightPos;

    public float SliderValue { get; private set; }

    /// <param name="value">0 for empty and 1 for full; more shows as full.</param>
    /// <param name="force">Jumps there at once.</param>
    public void SetSliderValue(float value, bool force)
    {
        SliderValue = value;
        heightPos = Vector3.Lerp(pitBottom.Position, pitTop.Position, MathX.Clamp01(value));
        if (force)
            model.Position = heightPos;
    }

    public void UpdateTrashPosition()
    {
        Vector3 remaining = heightPos - model.Position;
        if (remaining.Length() > Tolerance)
            model.Position += remaining * MathX.Clamp01(speed * Time.Delta);
    }

    protected override void OnCreated()
    {
        SetSliderValue(SliderValue, force: false);
        model.Position = pitBottom.Position;
    }

    protected override void Update() => UpdateTrashPosition();
}
