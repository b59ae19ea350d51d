namespace Tavrin.Game;

// What travels. The fields' names and order are the wire format.
public sealed partial class Net
{
    /// <summary>Which build is asking.</summary>
    public sealed class CheckVersion
    {
        public string version = "";
        public string channel = "";
        public string platform = "";
    }

    /// <summary>The service's verdict on a build.</summary>
    public sealed class VersionResponse
    {
        /// <summary>False when the build is too old to be played.</summary>
        public bool succeed;

        public string latest = "";
        public string error = "";

        /// <summary>Where to get the latest build; empty when this one is current.</summary>
        public string update = "";
    }
}
