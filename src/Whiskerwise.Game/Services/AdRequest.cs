namespace Whiskerwise.Game;

/// <summary>One ad request: the test devices it names and its extra key-value pairs.</summary>
public sealed class AdRequest
{
    /// <summary>The extra that asks for non-personalized ads, with the value "1".</summary>
    public const string NonPersonalizedKey = "npa";

    private AdRequest(IReadOnlyList<string> testDevices, IReadOnlyDictionary<string, string> extras)
    {
        TestDevices = testDevices;
        Extras = extras;
    }

    public IReadOnlyList<string> TestDevices { get; }
    public IReadOnlyDictionary<string, string> Extras { get; }

    /// <summary>The request carries "npa" = "1".</summary>
    public bool IsNonPersonalized => Extras.TryGetValue(NonPersonalizedKey, out var v) && v == "1";

    public override string ToString() =>
        $"AdRequest(devices: [{string.Join(", ", TestDevices)}], extras: {{{string.Join(", ", Extras.Select(e => e.Key + "=" + e.Value))}}})";

    public sealed class Builder
    {
        private readonly List<string> devices = new();
        private readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

        public Builder AddTestDevice(string deviceId)
        {
            if (!devices.Contains(deviceId)) devices.Add(deviceId);
            return this;
        }

        public Builder AddExtra(string key, string value)
        {
            extras[key] = value;
            return this;
        }

        public AdRequest Build() => new(devices.ToArray(), new Dictionary<string, string>(extras));
    }
}
