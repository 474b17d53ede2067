namespace Quillmoor.Engine.Services;

/// <summary>A read or write of the save store that could not be served; the message says why.</summary>
public sealed class KeyValueStoreException : Exception
{
    public KeyValueStoreException(string message) : base(message) { }

    public KeyValueStoreException(string message, Exception inner) : base(message, inner) { }
}
