namespace Tavrin.Framework;

/// <summary>A manager whose class-wide instance the registry clears at teardown.</summary>
internal interface IInstanceHolder
{
    void ClearInstance();
}
