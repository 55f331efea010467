/*
 * Builds a new set of the wallet's nodes on each call. Wallet code finds these nodes by type
 * through the running app, so callers get null for one that is not there.
 */
namespace Velmar.Game;

/// <summary>The wallet's part of the contest section.</summary>
internal static class WalletScene
{
    public static Node[] Nodes() =>
    [
        new CashFlowController(),
        new DepositOrders(),
        new PhonePeSDKSingleton(new PhonePeSheet()),
        new PhonePeSdkCaller(),
        new PaymentManager(),
        new AirPaymentManager(),
        new DeepvueVerficationAPI_Manager(),
        new VerificationPanel(),
        new TranscationHistoryController(),
        new TranscationDetailsBoxPanel(),
        new InvoiceBoxPanel(),
        new HelpSupportInfo_Controller(),
        new MyRequestController(),
    ];
}
