/*
 * Pins the written form of a price, one formatting call per case.
 */
namespace Borlex.Tests.User;

public sealed class PriceTextTests
{
    /// <summary>
    /// 199.5 gives 200 but 198.5 gives 198, so halves go to the even number, while 199.99 keeps its
    /// cents. 12345678 comes out as 12345680, with seven significant digits.
    /// </summary>
    [Theory]
    [InlineData(4.99f, "usd", true, "$4.99")]
    [InlineData(12.5f, "USD", true, "$12.5")]
    [InlineData(199.99f, "USD", true, "$199.99")]
    [InlineData(199.5f, "USD", true, "$200")]
    [InlineData(198.5f, "USD", true, "$198")]
    [InlineData(1250.6f, "EUR", true, "€1251")]
    [InlineData(0.5f, "RUB", true, "0.5pyб")]
    [InlineData(3f, "xyz", false, "3 XYZ")]
    [InlineData(0f, "USD", true, "$")]
    [InlineData(-12.345f, "USD", true, "$-12.34")]
    [InlineData(25_000_000f, "VND", true, "25000000₫")]
    [InlineData(12_345_678f, "IDR", true, "Rp12345680")]
    [InlineData(0.00001f, "USD", true, "$0.00")]
    public void A_price_keeps_its_size_and_at_most_two_decimals(float amount, string currency, bool needFract, string written) =>
        Assert.Equal(written, TextFormatting.GetCurrencyText(amount, currency, 1f, needFract));
}
