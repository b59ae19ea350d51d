/*
 * Each frame samples the mound's height half a wheelbase before and behind the tractor, then sets
 * the body's height to the mean and its pitch to the slope.
 */
namespace Tavrin.Content;

/// <summary>Lifts and tilts a transfer truck's body, so that it drives over a pit's heap and not through it.</summary>
public sealed class HeapClimber : Component
{
    private const float HalfWheelbase = 1.8f;

    public TransferTruck truck = null!;

    private bool isRaised;

    protected override void LateUpdate()
    {
        (float front, float rear) = (0f, 0f);
        if (truck.CurrLandfill?.Get<HeapMound>() is { } mound)
        {
            Transform tractor = truck.tractors[0].Transform;
            Vector3 offset = mound.Transform.InverseTransformPoint(tractor.Position);
            if (MathF.Abs(offset.X) < Landfills.PitWidth / 2f)
            {
                front = mound.HeightAt(tractor.Position + tractor.Forward * HalfWheelbase);
                rear = mound.HeightAt(tractor.Position - tractor.Forward * HalfWheelbase);
            }
        }

        // On leaving the heap, one more pass writes the level pose and clears isRaised; after that
        // the transform is left alone.
        if (!isRaised && front + rear == 0f)
            return;

        isRaised = front + rear > 0f;
        Transform.LocalPosition = Axis.Y * (front + rear) / 2f;
        // With front 0.9 and rear 0 the body rises 0.45 and turns about -14 degrees, which lifts
        // its nose.
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Axis.X, MathF.Atan2(rear - front, 2f * HalfWheelbase));
    }
}
