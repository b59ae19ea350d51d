using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Engine;

/// <summary>A reference outlives its object's destruction, so "is it there?" is more than a null check.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
