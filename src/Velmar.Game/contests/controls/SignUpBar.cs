namespace Velmar.Game;

/// <summary>Tells of the sign-up bonus for as long as some of it is left.</summary>
internal sealed class SignUpBar : Widget
{
    private readonly Box bar = new()
    {
        Fill = Palette.Gold.Faded(0.14f),
        Edge = Palette.Gold.Faded(0.5f),
        Radius = Corner.Small,
        Padding = Insets.Symmetric(Space.Medium, Space.Small),
        Children =
        {
            new Row(Space.Small)
            {
                new Icon(Icons.Gift) { Tint = Palette.Accent },
                new Column
                {
                    new Label(TextRole.SmallStrong, "Sign-up bonus"),
                    new Label(TextRole.Caption, "Takes 10% off each ticket"),
                }.Grow(),
                new AccountLabel(TextRole.Figure, user => AccountLabel.Rupees(user.signupBonus))
                {
                    Name = "signup-amount",
                    Color = Palette.Accent,
                },
            },
        },
    };

    public SignUpBar() => Add(bar);

    protected override void OnEnabled()
    {
        Listen(FirebaseManager.Manager!.AccountChanged, CheckForSignUpBonus);
        CheckForSignUpBonus();
    }

    // While hidden it also takes back the gap that its column leaves for it.
    private void CheckForSignUpBonus()
    {
        bar.Active = FirebaseManager.Manager!.myPlayer.signupBonus > 0;
        Margin = new Insets(Bottom: bar.Active ? 0 : -(Parent as Flow)?.Gap ?? 0);
    }
}
