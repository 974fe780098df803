namespace PawHouse.Engine;

/// <summary>Another program holds the store's write lock: the commit gave up at once, to be tried again.</summary>
public sealed class StoreBusyException(string message, Exception? inner = null) : IOException(message, inner);

/// <summary>The store could not write (a full disk, an I/O error, a file that is read-only): nothing of the commit was kept.</summary>
public sealed class StoreWriteException(string message, Exception? inner = null) : IOException(message, inner);

/// <summary>The file is not a sound settings store of this game: a failed integrity check, another program's tables.</summary>
public sealed class StoreUnreadableException(string message) : Exception(message);
