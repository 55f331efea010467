/*
 * Lays out a page of account details, the gender picker and a notification switch. Each opening
 * shows the gender already held in myPlayer, reloads the account through FirebaseManager, and
 * shows the gender again. Later choices are saved by GenderManager itself.
 */
namespace Velmar.Game;

/// <summary>The account's details, with the gender picker and the SMS switch.</summary>
internal sealed class InfoSetting_Controller : EarnPage
{
    private readonly GenderManager genderSelectionManager = new();

    public InfoSetting_Controller() : base("My info")
    {
        var sms = new Toggle { Name = "sms-notifications", IsOn = true };
        // Subscribed after IsOn has been set, so building the page raises no toast.
        sms.Changed += SmsNotifcationValue;
        Content = Scrolling(
            new Card
            {
                new Column(Space.Small)
                {
                    Detail("Name", user => user.Name),
                    new Divider(),
                    Detail("Mobile number", user => user.PhoneNumber),
                    new Divider(),
                    Detail("E-mail", user => user.Email),
                },
            },
            new Card { new Column(Space.Small) { new Label(TextRole.Caption, "Gender"), genderSelectionManager } },
            new MenuRow(Icons.ChatCircleDots, Palette.Green, "SMS notifications", end: sms) { OnClick = sms.Press });
    }

    protected override void OnOpened() => this.Spawn(async () =>
    {
        var gateway = FirebaseManager.Manager!;
        // Shown before the request so that the picker is not blank or outdated while loading; the
        // second call picks up what the reload changed.
        genderSelectionManager.Show(gateway.myPlayer.Gender);
        gateway.LoadingON();
        await gateway.GetUserData();
        genderSelectionManager.Show(gateway.myPlayer.Gender);
        gateway.LoadingOFF();
    });

    private static void SmsNotifcationValue(bool on) =>
        Toast.Show(on ? "SMS Notification ON" : "SMS Notification OFF");

    /// <summary>
    /// Takes a function instead of a string, since the rows are built in the constructor, before
    /// OnOpened has loaded the account.
    /// </summary>
    private static Stat Detail(string caption, Func<User, string> text) =>
        new(caption, new AccountLabel(TextRole.Strong, text) { Ellipsis = true });
}
