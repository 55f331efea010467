namespace Velmar.Game;

/// <summary>
/// Says that no real money moves, on a server whose payments all end in the sandbox. Elsewhere it stays hidden, and so
/// it does until the server has answered.
/// </summary>
internal sealed class SandboxMoneyNotice : Widget
{
    private readonly Widget pill = new Pill("Sandbox: no real money moves", Palette.Teal, Icons.Flask).Centered();

    public SandboxMoneyNotice()
    {
        Name = "sandbox-money";
        Add(pill);
        Show(inSandbox: false);
    }

    public bool InSandbox => pill.Active;

    protected override void OnEnabled()
    {
        Show(InSandbox);
        this.Spawn(async () => Show((await FirebaseManager.Manager!.Send(new GetMoneyInSandbox())).Value));
    }

    // While hidden it also takes back the gap that its column leaves for it.
    private void Show(bool inSandbox)
    {
        pill.Active = inSandbox;
        Margin = new Insets(Bottom: inSandbox ? 0 : -(Parent as Flow)?.Gap ?? 0);
    }
}
