/*
 * Carries ad load-failure text or a reward's type and amount to event handlers, stored as given
 * and fixed at construction.
 */
namespace Quillmoor.Engine.Services;

public sealed class AdFailedToLoadEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}

public sealed class AdRewardEventArgs(string type, double amount) : EventArgs
{
    public string Type { get; } = type;
    public double Amount { get; } = amount;
}
