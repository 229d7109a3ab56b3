using System.Globalization;

namespace Tarvo.Framework;

/// <summary>An integer without bounds that is saved as its decimal text. Change <see cref="value"/> directly.</summary>
public struct BigNumber(BigInteger value) : ISavedForm
{
    [NonSerialized]
    public BigInteger value = value;

    [Saved]
    private string? serializedNumber = value.ToString();

    public void OnBeforeSerialize() => serializedNumber = ToString();

    public void OnAfterDeserialize() =>
        value = BigInteger.TryParse(serializedNumber, NumberStyles.Integer, null, out var parsed) ? parsed : 0;

    public override readonly string ToString() => value.ToString();
}
