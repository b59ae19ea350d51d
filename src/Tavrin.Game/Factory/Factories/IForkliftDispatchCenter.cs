namespace Tavrin.Game;

/// <summary>A factory that has forklifts.</summary>
public interface IForkliftDispatchCenter
{
    ForkliftDispatchCenter GetForkliftDispatchCenter();
}
