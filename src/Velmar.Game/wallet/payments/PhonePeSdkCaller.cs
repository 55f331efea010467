namespace Velmar.Game;

/// <summary>Starts the SDK's deposit for the amount on the add-cash screen.</summary>
internal sealed class PhonePeSdkCaller : Node
{
    public static PhonePeSdkCaller? instance => App.Current.Find<PhonePeSdkCaller>();

    public void StartTransaction() => this.Spawn(async () =>
    {
        if (await DepositOrders.Current.Open(DepositRoad.PhonePeSdk) is { } order)
        {
            PhonePeSDKSingleton.Instance!.StartTransaction(order);
        }
    });
}
