namespace Tavrin.Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override int MainAxis => 0;
}
