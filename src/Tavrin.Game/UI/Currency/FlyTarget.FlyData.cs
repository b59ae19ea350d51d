/*
 * Steers one flying icon from its start to the counter. Flying creates it with the icon already
 * placed, calls Update at each step and then asks IsDead, recycling the icon once it has landed.
 * The heading turns from a random angle towards the end, while the flight's curve scales the
 * speed.
 */
namespace Tavrin.Game;

public abstract partial class FlyTarget
{
    public sealed partial class Flying
    {
        /// <summary>One icon: it bursts out, pauses, and takes a second to steer round to its end.</summary>
        private sealed class FlyData
        {
            private readonly Flying _fly;
            private readonly Vector3 _endPos;
            private readonly float _randomAngle;
            private readonly float _randomSpeed;
            private float _randomWait;
            private Vector3 right;

            // Seconds since the launch, and since the burst ended.
            private float t;
            private float t2;

            public FlyData(Flying fly, Transform icon, Vector3 endPos)
            {
                (_fly, _flyObj, _endPos) = (fly, icon, endPos);
                // AngleToEnd reads _flyObj and _endPos, so they must be set first. With the end at
                // 30 degrees, a draw of 60 gives a first heading of 90.
                _randomAngle = Draw(fly._randomAngle) + AngleToEnd;
                _randomWait = Draw(fly._randomWait);
                _randomSpeed = Draw(fly._randomSpeed);
                Head(_randomAngle);
            }

            public Transform _flyObj { get; }

            public bool IsDead => (_endPos - _flyObj.Position).XY().Length() <= _fly._deadDistance;

            private Vector2 _toTargetDir => ((_endPos - _flyObj.Position) with { Z = 0f }).Normalized().XY();

            private float AngleToEnd => MathF.Atan2(_toTargetDir.Y, _toTargetDir.X) * MathX.RadToDeg;

            public void Update()
            {
                // The turn starts after the burst and goes on through the pause: half a second
                // later, a heading of 90 with the end at 0 has come to 45.
                if (t > _fly._boomTime)
                    t2 += Time.Delta;
                Head(MathX.Lerp(_randomAngle, AngleToEnd, t2));

                t += Time.Delta;
                if (t > _fly._boomTime && _randomWait > 0f)
                {
                    _randomWait -= Time.Delta;
                    return;
                }

                float stride = _fly._curve.Evaluate(t) * _randomSpeed * Time.Delta;
                Vector3 position = _flyObj.Position;
                // Puts the icon exactly on its end when this step would reach or pass it, so a
                // long frame does not carry it beyond.
                _flyObj.Position = Vector3.Distance(position, _endPos) <= stride ? _endPos : position + right * stride;
            }

            private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);

            private void Head(float degrees)
            {
                Quaternion heading = Rotations.About(Vector3.UnitZ, degrees);
                right = heading.Rotate(Vector3.UnitX);
                if (_fly.rotate)
                    _flyObj.Rotation = heading;
            }
        }
    }
}
