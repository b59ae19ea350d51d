namespace Tavrin.Engine;

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    /// <summary>There is no path, since there is no floor near the start.</summary>
    Invalid,

    /// <summary>The destination is cut off; the path ends as near to it as it can.</summary>
    Partial,

    Complete,
}
