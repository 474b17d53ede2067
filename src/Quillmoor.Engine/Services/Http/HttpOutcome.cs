namespace Quillmoor.Engine.Services;

public enum HttpOutcome
{
    /// <summary>The server answered with a success status.</summary>
    Success,

    /// <summary>The server answered, with an error status. The network was reached.</summary>
    HttpError,

    /// <summary>No answer: no connection, name not resolved, timed out, or the address was refused.</summary>
    NetworkError,
}
