using System.Globalization;
using System.Text;

namespace Teetotum.Game.Foundation;

public static partial class Extension
{
    private const int LongestNumber = 64;
    private const int LargestRoman = 3999;

    private static readonly (float Size, string Suffix)[] Magnitudes =
        [(1e21f, "Sx"), (1e18f, "Qu"), (1e15f, "Q"), (1e12f, "T"), (1e9f, "B"), (1e6f, "M"), (1e3f, "K")];

    private static readonly (int Value, string Symbol)[] RomanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>A short text such as 950, 1.5K or 123M.</summary>
    /// <param name="shouldBeMultiplied">For coins, which are kept in thousands.</param>
    /// <param name="shouldUseTheSecondPrecision">Allows 1.23K for 1.2K.</param>
    public static string FormatFloatWithPrefix(
        float value, bool shouldBeMultiplied = false, bool shouldUseTheSecondPrecision = false) =>
        FormatFloatWithPrefix(value, shouldBeMultiplied, shouldUseTheSecondPrecision, shown: "");

    /// <summary>
    /// The same, but the text already shown where it reads the same: a balance that changes with every hit then makes a
    /// new text only when what it shows changes.
    /// </summary>
    public static string FormatFloatWithPrefix(
        float value, bool shouldBeMultiplied, bool shouldUseTheSecondPrecision, string shown) =>
        WithPrefix(value, shouldBeMultiplied, shouldUseTheSecondPrecision, shown, CultureInfo.CurrentCulture);

    /// <summary>The same as the screens write it, in the given culture, such as the invariant one of the log.</summary>
    public static string FormatFloatWithPrefix(float value, bool shouldBeMultiplied, CultureInfo culture) =>
        WithPrefix(value, shouldBeMultiplied, shouldUseTheSecondPrecision: false, shown: "", culture);

    private static string WithPrefix(
        float value, bool shouldBeMultiplied, bool shouldUseTheSecondPrecision, string shown, CultureInfo culture)
    {
        var amount = MathF.Round(value);
        if (shouldBeMultiplied)
            amount = MathF.Round(amount * 1000);

        (amount, var suffix) = Abbreviate(amount);
        var format = CountIntegerDigits(amount, culture) switch
        {
            _ when float.IsInteger(amount) => "F0",
            <= 1 when shouldUseTheSecondPrecision && !float.IsInteger(amount * 10) => "F2",
            <= 2 => "F1",
            _ => "F0",
        };
        var digits = Write(amount, format, culture, stackalloc char[LongestNumber]);
        var isShown = shown.Length == digits.Length + suffix.Length && shown.AsSpan().StartsWith(digits)
            && shown.AsSpan(digits.Length).SequenceEqual(suffix);
        return isShown ? shown : string.Concat(digits, suffix);
    }

    /// <summary>A minus sign counts as a digit.</summary>
    public static int CountIntegerDigits(float number) => CountIntegerDigits(number, CultureInfo.CurrentCulture);

    private static int CountIntegerDigits(float number, CultureInfo culture)
    {
        var text = Write(number, null, culture, stackalloc char[LongestNumber]);
        var separator = text.IndexOf(culture.NumberFormat.NumberDecimalSeparator, StringComparison.Ordinal);
        return separator < 0 ? text.Length : separator;
    }

    /// <summary>A number that has no Roman numeral is written in digits.</summary>
    public static string NumberToRoman(int number)
    {
        if (number is < 1 or > LargestRoman)
            return number.ToString(CultureInfo.InvariantCulture);

        var roman = new StringBuilder();
        foreach (var (value, symbol) in RomanNumerals)
        {
            for (; number >= value; number -= value)
                roman.Append(symbol);
        }

        return roman.ToString();
    }

    /// <summary>Maps one range onto another, without clamping.</summary>
    public static float ReMap(float val, float in1, float in2, float out1, float out2) =>
        (val - in1) * (out2 - out1) / (in2 - in1) + out1;

    /// <summary>Halves go up. Meant for amounts that are not negative: -0.7 gives 0.</summary>
    public static int CustomRoundToInt(float value) => (int)(value + 0.5f);

    public static float RoundTo(float value, float multipleOf) => MathF.Round(value / multipleOf) * multipleOf;

    public static int FloatToIntWithOverflowHandling(float value) => int.CreateSaturating(value);

    private static (float Amount, string Suffix) Abbreviate(float amount)
    {
        foreach (var (size, suffix) in Magnitudes)
        {
            if (amount >= size)
                return (amount / size, suffix);
        }

        // A negative zero would be written with its sign.
        return (amount == 0 ? 0 : amount, "");
    }

    /// <summary>The coin counter changes on every hit of a fight, so only the finished text is allocated.</summary>
    private static ReadOnlySpan<char> Write(float number, string? format, CultureInfo culture, Span<char> buffer)
    {
        number.TryFormat(buffer, out var length, format, culture);
        return buffer[..length];
    }
}
