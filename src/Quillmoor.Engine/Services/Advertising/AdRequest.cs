/*
 * Carries the extra pairs for one ad load; callers use the shared Plain request or chain AddExtra
 * calls on a Builder and finish with Build.
 */
namespace Quillmoor.Engine.Services;

/// <summary>What a load asks for: extra key-value pairs such as "npa" = "1" for non-personalised ads.</summary>
public sealed class AdRequest
{
    private AdRequest(IReadOnlyDictionary<string, string> extras) => Extras = extras;

    public IReadOnlyDictionary<string, string> Extras { get; }

    public static AdRequest Plain { get; } = new(new Dictionary<string, string>());

    public sealed class Builder
    {
        private readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

        public Builder AddExtra(string key, string value)
        {
            // Adding a key again replaces its earlier value.
            extras[key] = value;
            return this;
        }

        /// <summary>
        /// Copying the pairs keeps later AddExtra calls from changing this request.
        /// </summary>
        public AdRequest Build() => new(new Dictionary<string, string>(extras, StringComparer.Ordinal));
    }
}
