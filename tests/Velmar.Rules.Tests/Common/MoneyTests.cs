/*
 * Checks how amounts are rounded, written for display and read back. Rounding for sums and for
 * display differ: 0.125 becomes 0.12 through Round but "0.13" through ToKMB.
 */
namespace Velmar.Rules.Tests;

public sealed class MoneyTests
{
    /// <summary>
    /// 0.125 is an exact half and goes to the even cent. 2.345 is stored as a double slightly above
    /// the half, so it goes up.
    /// </summary>
    [Theory]
    [InlineData(0.125, 0.12)]
    [InlineData(0.135, 0.14)]
    [InlineData(2.345, 2.35)]
    [InlineData(-0.125, -0.12)]
    public void Amounts_round_to_the_even_cent(double amount, double rounded) =>
        Assert.Equal(rounded, Money.Round(amount));

    /// <summary>
    /// Only the third form shortens 12,345; the others still write 99,999 in full. It also stays in
    /// millions at a billion. Negative amounts are not shortened, and one that rounds to zero loses
    /// its minus sign.
    /// </summary>
    [Theory]
    [InlineData(1234.5, "1,234.50", "1,235", "1,235")]
    [InlineData(0.125, "0.13", "0", "0")]
    [InlineData(-0.001, "0.00", "0", "0")]
    [InlineData(12_345, "12,345.00", "12,345", "12.3K")]
    [InlineData(99_999, "99,999.00", "99,999", "100K")]
    [InlineData(123_456, "123.5K", "123.5K", "123.5K")]
    [InlineData(1_234_567, "1.23M", "1.23M", "1.23M")]
    [InlineData(1_000_000_000, "1B", "1B", "1000M")]
    [InlineData(-150_000, "-150,000.00", "-150,000", "-150,000")]
    public void Amounts_are_shortened_and_halves_round_up(double amount, string cash, string units, string whole) =>
        Assert.Equal(
            (cash, units, whole), (Money.ToKMB(amount), Money.ToKMBHoldings(amount), Money.ToKMB_int((float)amount)));

    [Theory]
    [InlineData(1037.5, "1,037.5")]
    [InlineData(3000, "3,000")]
    [InlineData(100_000, "100,000")]
    [InlineData(2497.444, "2,497.44")]
    [InlineData(0.005, "0.01")]
    [InlineData(-1234, "-1,234")]
    [InlineData(-0.001, "0")]
    public void An_amount_is_grouped_with_only_the_paise_that_it_has(double amount, string text) =>
        Assert.Equal(text, Money.Grouped(amount));

    [Theory]
    [InlineData("1100", "1,100")]
    [InlineData("2.5", "2.5")]
    [InlineData("", "")]
    [InlineData("n/a", "n/a")]
    public void A_number_kept_as_text_is_grouped_and_other_text_kept(string stored, string text) =>
        Assert.Equal(text, Money.Grouped(stored));

    /// <summary>
    /// A suffix may be in either case, but needs a number before it and may not be doubled. Digits
    /// lost in shortening stay lost: "1.23M" reads as 1,230,000.
    /// </summary>
    [Theory]
    [InlineData("1,234.50", 1234.5)]
    [InlineData("128.2K", 128_200d)]
    [InlineData("1.23M", 1_230_000d)]
    [InlineData("1B", 1e9)]
    [InlineData("2.5k", 2_500d)]
    [InlineData("-5", -5d)]
    [InlineData("5-", null)]
    [InlineData("1.2.5", null)]
    [InlineData("2.5KK", null)]
    [InlineData("K", null)]
    [InlineData("", null)]
    public void A_shown_amount_can_be_read_back(string text, double? amount) =>
        Assert.Equal(amount, Money.TryParse(text, out var read) ? read : null);
}
