/*
 * Checks distance, nearest point and smoothing on splines. The shared road is two straight runs of
 * 10 with the corner between them rounded to a radius of 2.
 */
namespace Tavrin.Engine.Tests;

public sealed class SplineTests : WorldTest
{
    private readonly Spline spline;

    public SplineTests() => spline = SceneObject.Spawn("Road").Add(new Spline
    {
        Curve = SplineCurve.Rounded(2f, new(0, 0, 0), new(0, 0, 10), new(10, 0, 10)),
    });

    [Theory]
    [InlineData(0.05f, 1f)]
    [InlineData(-0.05f, 0f)]
    public void MovesAtAnEvenSpeedAndStopsExactlyAtTheEnd(float stride, float end)
    {
        spline.Transform.LocalScale = new Vector3(2f);
        // Rounding cuts 2 from each run, leaving 16, and adds a quarter circle of length pi. The
        // scale doubles that to about 38.28.
        Assert.Equal(2f * (16f + MathF.PI), spline.Length, 0.01f);

        float t = 1f - end;
        // 760 strides of 0.05 cover 38 units and stop just short of the end; the longer stride
        // afterwards overshoots and must be held at exactly 0 or 1.
        for (int i = 0; i < 760; i++)
        {
            Vector3 before = spline.PointAt(t);
            Assert.Equal(0.05f, Vector3.Distance(before, spline.MoveAlong(ref t, stride)), 0.001f);
        }

        spline.MoveAlong(ref t, stride * 10);
        Assert.Equal(end, t);
    }

    [Fact]
    public void NearestFindsAPointBesideATurnedRoad()
    {
        spline.Transform.SetPositionAndRotation(new(5, 1, -3), Rotations.Yaw(70f));
        for (float t = 0f; t <= 1f; t += 0.03f)
        {
            // Half a unit sideways is less than the corner's radius, so the nearest point is still
            // the one started from.
            Vector3 beside = spline.PointAt(t) + spline.RotationAt(t).Rotate(new(0.5f, 1f, 0f));
            Assert.Equal(t, spline.NearestT(beside), 0.002f);
        }
    }

    [Fact]
    public void ASmoothCurvePassesThroughItsPoints()
    {
        // The repeated point makes a stretch of no length, which must not upset the curve.
        Vector3[] points = [new(0, 0, 0), new(1, 1, 4), new(9, 0, 5), new(9, 0, 5), new(12, 0, -6)];
        var curve = SplineCurve.Smooth(points);
        Assert.All(points, point => Assert.True(Vector3.Distance(point, curve.PointAt(curve.NearestT(point))) < 0.01f));
    }
}
