/*
 * Lists the UPI apps as fixed data that the deposit code looks up by PaymentType. UPI_App_Checker
 * builds a button from an entry and uses its package to find out whether the app is installed.
 */
namespace Velmar.Game;

/// <summary>The UPI apps that a deposit can be sent to.</summary>
internal enum PaymentType
{
    /// <summary>Whichever app the player picks.</summary>
    ALl,
    Paytm,
    GooglePay,
    Phonepe,
    BHIM_UPI,
    DreamPlug,
    Mobikwik,
    Amazon,
    Freecharge,
}

/// <summary>A UPI app: its package, and how its button looks.</summary>
internal sealed record UpiApp(PaymentType Type, string Name, string AppPackage, Sprite Icon, Ink Color)
{
    /// <summary>
    /// Holds one entry for each PaymentType, which Of relies on. The entry for ALl has an empty
    /// package, because it names no single app, and its button skips the installation check.
    /// </summary>
    public static IReadOnlyList<UpiApp> All { get; } =
    [
        new(PaymentType.Paytm, "Paytm", "net.one97.paytm", Icons.Wallet, Palette.Teal),
        new(PaymentType.GooglePay, "Google Pay", "com.google.android.apps.nbu.paisa.user",
            Icons.GoogleLogo, Palette.Action),
        new(PaymentType.Phonepe, "PhonePe", "com.phonepe.app", Icons.DeviceMobile, Palette.Violet),
        new(PaymentType.BHIM_UPI, "BHIM", "in.org.npci.upiapp", Icons.Bank, Palette.Green),
        new(PaymentType.DreamPlug, "CRED", "com.dreamplug.androidapp", Icons.CreditCard, Palette.Bronze),
        new(PaymentType.Mobikwik, "MobiKwik", "com.mobikwik_new", Icons.Coins, Palette.Action),
        new(PaymentType.Amazon, "Amazon Pay", "in.amazon.mShop.android.shopping",
            Icons.ShoppingCartSimple, Palette.Orange),
        new(PaymentType.Freecharge, "Freecharge", "com.freecharge.android", Icons.Lightning, Palette.Orange),
        new(PaymentType.ALl, "Any UPI app", "", Icons.QrCode, Palette.Pink),
    ];

    /// <summary>
    /// Throws when no entry has the type, so a new PaymentType needs its entry in All too.
    /// </summary>
    public static UpiApp Of(PaymentType type) => All.First(app => app.Type == type);
}
