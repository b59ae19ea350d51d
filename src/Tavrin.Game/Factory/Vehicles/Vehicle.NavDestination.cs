namespace Tavrin.Game;

public partial class Vehicle
{
    /// <summary>Whether the vehicle stands, drives forwards or backs.</summary>
    public enum DrivingStatus
    {
        Stopped = 0,
        Forward = 1,
        Reversing = 2,
    }

    /// <summary>One leg of a route. It starts wherever its spline passes nearest, so only its end is stored.</summary>
    public sealed class NavDestination(Spline spline, bool isReversing, float targetNormalizedT)
    {
        /// <summary>A leg to the very end of the spline, or to its start when reversing.</summary>
        public NavDestination(Spline spline, bool isReversing)
            : this(spline, isReversing, isReversing ? 0f : 1f)
        {
        }

        public Spline Spline => spline;

        public bool IsReversing => isReversing;

        public float TargetNormalizedT => targetNormalizedT;
    }
}
