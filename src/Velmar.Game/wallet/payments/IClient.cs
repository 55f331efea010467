namespace Velmar.Game;

/// <summary>The payment SDK, whose own screens take the payment of an order.</summary>
internal interface IClient
{
    /// <summary>The status with which the SDK says that the player paid. Any other means that they did not.</summary>
    const string Success = "SUCCESS";

    /// <param name="onTransactionDone">Given the SDK's status when its screens close.</param>
    void StartTransaction(DepositOrder order, Action<string> onTransactionDone);
}
