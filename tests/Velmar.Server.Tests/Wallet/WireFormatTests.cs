/*
 * Compares what the two gateway classes sign, encrypt and checksum with fixed expected values, so
 * that a change in field order, formatting or keys shows up. The gateways come from a started
 * server and use its default settings, while order ids, amounts and payer are fixed to make the
 * output repeatable.
 */
using System.Text;

namespace Velmar.Server.Tests;

/// <summary>The expected values were made with "openssl dgst" and "openssl enc -aes-256-cbc".</summary>
public sealed class WireFormatTests
{
    /// <summary>
    /// Both gateways build their requests from this payer, so a change here means working out the
    /// expected values again.
    /// </summary>
    private static readonly User Payer = new("Asha", "asha+1@example.com", "9000000001", "Female");

    [Fact]
    public async Task PhonePe_requests_are_signed_as_the_gateway_expects()
    {
        const string id = "T0000000000000000001";
        await using var server = await TestServer.Start();
        var gateway = server.Get<PhonePeGateway>();

        Assert.Equal("380bab18131de2e92d1c80db85c576dcab1de58cc593de8009830bd90d83e5b3###1",
            Pay(DepositRoad.PhonePePage));
        Assert.Equal("0857d7a8924019559221fd78aa7a13609d1b5d7329362ec8ad15ac86e00ca9f7###1",
            Pay(DepositRoad.PhonePeUpi));
        Assert.Equal("bf8f5d5760461155d9e1ae1be92c68affef123759329e80a293044082624f6c2###1",
            gateway.StatusX_Verify(id));

        // The signature is taken over the Base64 text of the payload, not over the JSON itself.
        string Pay(DepositRoad road) =>
            gateway.Pay_X_Verify(
                Convert.ToBase64String(Encoding.UTF8.GetBytes(gateway.Payload(id, new(road, 100), Payer))));
    }

    [Fact]
    public async Task Airpay_requests_are_encrypted_and_checksummed_as_the_gateway_expects()
    {
        // Passed in so that the cipher text is the same on each run; it also goes out unencrypted
        // at the head of encData.
        const string iv = "0011223344556677";
        const string cipherText = "F3Ed0SaAE36cb9R91c0nXmj8KdZeID+piqSPZfrzUoUWfLU7FF3PYpjB8ZtbXHEYfK2kVPUNtovau7kp"
            + "DH0uJAiDYcOYau3wmYKhGYtnX6hFA9h9d3hJPZRWCljedgZ2z3x3upi5ZblufC3EmIrPo8MCOUdvY+is"
            + "OepZGxOz/qfeSVXbtZpcAI9uV7CLU0cshiHw9OQafcj9E2vWujNyf3YLtpQcu2CxBSjA6clAarwqGqpYgqPwfhaHNzquRYp+";
        const string checksum = "561dc245516f90df9257f61fe0a434adc978c72e838f7550579aab4384b4d42d";
        await using var server = await TestServer.Start();
        var gateway = server.Get<AirpayGateway>();

        Assert.Equal(
            $$"""{"encData":"{{iv}}{{cipherText}}","checksum":"{{checksum}}","mercid":"100001"}""",
            gateway.OrderRequest("Order1", 100, Payer, iv));
        // Only values are compared, in sequence, so reordering the form's fields fails the test.
        Assert.Equal(
            [
                "100001",
                "Order1",
                "2d69b7ea619c4f00ee49ae4cafbad0a9215927751424d12b526ec467a715d79a",
                "2ce875bae7d5bbe8072603666109e22b906c6476881239b42b319fd772d3a3b4",
            ],
            gateway.VerificationForm("Order1").Select(field => field.Value));
    }
}
