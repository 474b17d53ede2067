namespace Quillmoor.Engine.Services;

/// <summary>
/// The outcome of one GET. <see cref="Body"/> is the answer text (also for an error status;
/// empty on a network error); <see cref="Message"/> says what went wrong, empty on success.
/// </summary>
public sealed record HttpResult(HttpOutcome Outcome, int StatusCode, string Body, string Message)
{
    public bool IsSuccess => Outcome == HttpOutcome.Success;
    public bool IsHttpError => Outcome == HttpOutcome.HttpError;
    public bool IsNetworkError => Outcome == HttpOutcome.NetworkError;

    public static HttpResult Success(string body, int statusCode = 200) => new(HttpOutcome.Success, statusCode, body, "");

    public static HttpResult ErrorStatus(int statusCode, string body, string message) =>
        new(HttpOutcome.HttpError, statusCode, body, message);

    public static HttpResult NetworkFailure(string message) => new(HttpOutcome.NetworkError, 0, "", message);
}
