namespace Velmar.Rules;

/// <summary>How a bank account number is shown.</summary>
public static class AccountNumbers
{
    /// <summary>Hides the middle third: "123456789012" is "12345 XXXX 012".</summary>
    public static string SplitInParts(string? number)
    {
        if (string.IsNullOrEmpty(number))
        {
            return "";
        }

        var third = number.Length / 3;
        var twoThirds = 2 * number.Length / 3;
        return $"{number[..(third + 1)]} {new string('X', twoThirds - third)} {number[(twoThirds + 1)..]}";
    }
}
