namespace Tavrin.Game;

// Login and the cloud save.
public sealed partial class OskellSDK
{
    /// <summary>Of the last successful login; none before the first.</summary>
    public string? serverUserId { get; private set; }

    public void Login(Action<bool>? callback) => Platform.Call("login", new OskellLoginCallBack(this, callback));

    public void BindThirdAccount(string accountType, Action<bool>? callback) =>
        Platform.Call("bindThirdAccount", accountType, new OskellLoginCallBack(this, callback));

    public void UploadGameData(string data) =>
        Platform.Call("uploadGameData", data, new OskellGameServerDataUploadCallback());

    /// <summary>The callback gets the cloud save, or "" on a failure.</summary>
    public void DownloadGameData(Action<string>? callback) =>
        Platform.Call("downloadGameData", new OskellGameServerDataRequestCallback(callback));

    public void DeleteGameData() => Platform.Call("deleteGameData", new OskellGameServerDataDeleteCallback());

    /// <summary>Tells whether the sign-in went through, and keeps the server's id of the player.</summary>
    private sealed class OskellLoginCallBack : Listener<bool>
    {
        public OskellLoginCallBack(OskellSDK owner, Action<bool>? callback)
            : base("com.oskell.gameServer.login.thirdPartyLogin.OskellLoginCallBack", callback)
        {
            On("onSuccess", args =>
            {
                // Stored first: the queue's lock publishes it to the main thread.
                owner.serverUserId = ((BridgeObject)args[0]!).Call<string>("getServerUserId");
                Report(true);
            });
            On("onFailed", args =>
            {
                Report(false);
                Log.Error($"Login failed! :{args[0]}");
            });
        }
    }

    /// <summary>Logs an upload of the saved game that failed.</summary>
    private sealed class OskellGameServerDataUploadCallback : BridgeObject
    {
        public OskellGameServerDataUploadCallback()
            : base("com.oskell.gameServer.gameData.OskellGameServerDataUploadCallback")
        {
            On("onSuccess", _ => { });
            On("onFailed", args => Log.Error($"game server data request upload!{args[0]}"));
        }
    }

    /// <summary>Hands over the saved game from the server; empty when there is none or the request failed.</summary>
    private sealed class OskellGameServerDataRequestCallback : Listener<string>
    {
        public OskellGameServerDataRequestCallback(Action<string>? callback)
            : base("com.oskell.gameServer.gameData.OskellGameServerDataRequestCallback", callback)
        {
            On("onSuccess", args => Report((string?)args[0] ?? ""));
            On("onFailed", args =>
            {
                Report("");
                Log.Error($"game server data request failed!{args[0]}");
            });
        }
    }

    /// <summary>Logs a deletion of the saved game that failed.</summary>
    private sealed class OskellGameServerDataDeleteCallback : BridgeObject
    {
        public OskellGameServerDataDeleteCallback()
            : base("com.oskell.gameServer.gameData.OskellGameServerDataDeleteCallback")
        {
            On("onSuccess", _ => { });
            On("onFailed", args => Log.Error($"game server data delete failed!{args[0]}"));
        }
    }
}
