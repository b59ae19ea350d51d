using Listener = Tavrin.Framework.MsgCenter<Tavrin.Game.MsgType>.EventListenerDelegate;

namespace Tavrin.Game;

/// <summary>The subscriptions of one owner, kept so that it can end them all at once.</summary>
public sealed class HubListeners
{
    private readonly List<(MsgType Type, Listener Listener)> added = [];

    public HubListeners Add(MsgType type, Listener listener, int priority = 0)
    {
        Hub.Add(type, listener, priority);
        added.Add((type, listener));
        return this;
    }

    /// <summary>For a listener that needs none of the message's arguments.</summary>
    public HubListeners Add(MsgType type, Action listener, int priority = 0) => Add(type, (_, _) => listener(), priority);

    public void RemoveAll()
    {
        foreach ((MsgType type, Listener listener) in added)
            Hub.Remove(type, listener);
        added.Clear();
    }
}
