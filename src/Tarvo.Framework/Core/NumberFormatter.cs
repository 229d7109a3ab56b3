using System.Text;

namespace Tarvo.Framework;

/// <summary>Turns numbers into the text that counters show.</summary>
public static class NumberFormatter
{
    private const int GroupSize = 3;

    /// <summary>The letter that abbreviates a number from each length on.</summary>
    public static IReadOnlyList<FormatItem> FormatItems { get; } =
    [new(13, 'T'), new(10, 'B'), new(7, 'M'), new(4, 'K')];

    public static string FormatWithSeparator(BigNumber number, char separator) =>
        FormatWithSeparator(number.ToString(), separator);

    /// <summary>Groups the digits in threes: 1234567 becomes 1.234.567.</summary>
    public static string FormatWithSeparator(string number, char separator)
    {
        var firstDigit = number.StartsWith('-') ? 1 : 0;
        var text = new StringBuilder(number);
        for (var at = number.Length - GroupSize; at > firstDigit; at -= GroupSize)
            text.Insert(at, separator);
        return text.ToString();
    }

    /// <summary>A length in digits and its letter.</summary>
    public readonly record struct FormatItem(int nDigits, char character);
}
