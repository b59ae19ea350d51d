/*
 * Turns the agent's path into car-like motion. While the car is under way, Update calls Drive,
 * which steers, picks a speed and then moves; the legs of the three-point turn call Move directly.
 * The agent only plans, so the position is set here and handed back to it.
 */
namespace Tavrin.Game;

public sealed partial class CarAI
{
    private const float StraightAhead = 0.01f;

    private float DistanceLeft => Vector3.Distance(Transform.Position, actualTargetPosition);

    /// <summary>How the other cars that are under way push its aim aside.</summary>
    public Vector3 Avoidance()
    {
        Vector3 push = Vector3.Zero;
        foreach (CarAI other in allCars)
        {
            Vector3 toOther = other.Transform.Position - Transform.Position;
            if (other != this && !other.isAtDestination)
                push -= toOther.Normalized() * Math.Max(0f, avoidanceDistance - toOther.Length());
        }

        // With the defaults, a car 2 away pushes by 5 - 2 = 3, doubled to 6 by the force; 5 from
        // the target that is halved to 3.
        return push * avoidanceForce * MathX.Clamp01(DistanceLeft / avoidanceScaleDistance);
    }

    private void Drive()
    {
        if (agent.HasPath)
            Steer();

        float wanted = WantedSpeed();
        float rate = currentSpeed < wanted ? acceleration : deceleration;
        currentSpeed = MathX.MoveTowards(currentSpeed, wanted, rate * Time.Delta);
        Move();

        if (DistanceLeft <= arrivalThreshold && currentSpeed <= stoppingSpeedThreshold)
        {
            currentSpeed = 0f;
            agent.ResetPath();
            // Ends the calls to Drive until SetDestination, and other cars stop avoiding this one.
            isAtDestination = true;
        }
    }

    private void Steer()
    {
        Vector3 lookAhead = Transform.Position + Transform.Forward * lookAheadDistance;
        Vector3 aim = agent.SteeringTarget - lookAhead + Avoidance();
        float error = MathX.DeltaAngle(Transform.Forward.Yaw(), aim.Yaw());
        float wanted = Math.Clamp(error, -maxSteeringAngle, maxSteeringAngle);
        currentSteeringAngle = MathX.Lerp(currentSteeringAngle, wanted, steeringDamping);
    }

    private float WantedSpeed()
    {
        bool pathEnds = agent.Status == PathStatus.Complete && agent.RemainingDistance <= pathEndThreshold;
        if (!agent.HasPath || pathEnds || DistanceLeft <= stoppingDistance)
            return 0f;

        float straight = MathX.Lerp(minSpeed, maxSpeed, MathX.InverseLerp(stoppingDistance, slowDownDistance, DistanceLeft));
        // With the defaults, 3 from the target lies halfway between 1 and 5, which gives 6; full
        // lock halves that to 3.
        return straight * (1f - Math.Abs(currentSteeringAngle) / maxSteeringAngle * speedReductionFactor);
    }

    private void Move()
    {
        float distance = currentSpeed * Time.Delta;
        if (Math.Abs(currentSteeringAngle) > StraightAhead)
        {
            // A wheelbase of 2.5 at 30 degrees gives a radius of about 4.33, so a distance of 1
            // turns the car by about 13 degrees. In reverse the distance is negative, and the same
            // lock turns it the other way.
            float turningRadius = wheelBase / MathF.Tan(currentSteeringAngle * MathX.DegToRad);
            Transform.Rotate(Vector3.UnitY, distance / turningRadius * MathX.RadToDeg);
        }

        Transform.Position += Transform.Forward * distance;
        agent.NextPosition = Transform.Position;
    }
}
