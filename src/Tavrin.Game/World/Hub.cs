/*
 * Forwards to the shared MsgCenter instance, so all who call these methods meet on one hub.
 */
using Listener = Tavrin.Framework.MsgCenter<Tavrin.Game.MsgType>.EventListenerDelegate;

namespace Tavrin.Game;

/// <summary>Short words for the game's one message hub.</summary>
public static class Hub
{
    /// <summary>
    /// Handlers cast arguments by position, so their order must match what MsgType lists.
    /// </summary>
    public static void Send(MsgType type, params object[] args) => MsgCenter<MsgType>.Instance.SendMsg(type, args);

    public static void Add(MsgType type, Listener listener, int priority = 0) =>
        MsgCenter<MsgType>.Instance.Add(type, listener, priority);

    public static void Remove(MsgType type, Listener listener) => MsgCenter<MsgType>.Instance.Remove(type, listener);
}
