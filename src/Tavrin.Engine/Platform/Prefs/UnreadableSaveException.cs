namespace Tavrin.Engine;

/// <summary>
/// A save stands but cannot be read at the moment, for a reason of the system rather than of what it holds: no
/// permission, an I/O error, too many open files, no memory. It is no damage: the run goes no further, and changes
/// nothing, so that the save is still there to be read once the reason is gone.
/// </summary>
public sealed class UnreadableSaveException(string message, Exception? cause = null) : IOException(message, cause);
