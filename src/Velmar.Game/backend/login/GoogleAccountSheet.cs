/*
 * Lets a player pick or type an account name for a sandbox sign-in, and shows a closable waiting
 * message while a real sign-in runs in the browser. Choose and WaitForCancel both go through Ask,
 * which picks the visible half, puts in a fresh task source and opens the panel. A row, the typed
 * name or the close button then calls Answer, which closes the panel and completes that task. The
 * chosen name is kept in the preferences, so Choose returns it without opening anything until
 * SignOut deletes it.
 */
namespace Velmar.Game;

/// <summary>
/// The account chooser of the sandbox's provider, which knows the accounts used on this computer. For a real provider
/// it only waits for the browser.
/// </summary>
internal sealed class GoogleAccountSheet : Panel
{
    private const string AccountsFile = "sandbox/google-accounts.txt";
    private const string SignedInKey = "SandboxGoogleAccount";
    private const int MostAccounts = 3;

    private readonly Column accounts = new(Space.Tiny);
    private readonly Column chooser;
    private readonly StatusView waiting = new();
    private readonly Label prompt = new(TextRole.Small);
    private readonly TextField nameField =
        new("Account name") { Name = "account-name", CharacterLimit = SetDisplayName.Longest };
    private readonly Button use = new(ButtonRole.Primary, "Continue") { Name = "use-account" };
    private TaskCompletionSource<string?> answer = new();

    // It lies over the login screen's spinner.
    public GoogleAccountSheet() : base(Layers.Loading + 1)
    {
        nameField.Add(new NameCharacterLimiter());
        chooser = new Column(Space.Medium)
        {
            new Pill("Test sign-in: no real Google account is used", Palette.Teal, Icons.Info).Centered(),
            accounts,
            new Column(Space.Tiny) { prompt, new Row(Space.Small) { nameField.Grow(), use } },
        };
        var dialog = new Dialog("Sign in with Google", closable: true) { Content = new Widget { chooser, waiting } };
        Body.Add(dialog);
        DefaultControl = use;
        dialog.Close.Clicked += () => Answer(null);
        use.Clicked += UseTypedName;
        nameField.Submitted += _ => UseTypedName();
        nameField.Changed += _ => use.Interactable = IsNameLongEnough;
    }

    private bool IsNameLongEnough => nameField.Text.Trim().Length >= SetDisplayName.Shortest;

    /// <summary>
    /// A file that cannot be read counts as empty text, which splits into no entries, so Choose
    /// then asks for a first name.
    /// </summary>
    private string[] KnownAccounts =>
        (App.Data.TryReadText(AccountsFile) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The account that is still signed in, or else the one the player picks; null if they pick none.
    /// </summary>
    public Task<string?> Choose()
    {
        if (App.Preferences.GetString(SignedInKey) is { Length: > 0 } signedIn)
        {
            return Task.FromResult<string?>(signedIn);
        }

        var known = KnownAccounts;
        accounts.Children.Replace(known.Select(AccountRow));
        accounts.Active = known.Length > 0;
        prompt.Text = known.Length > 0 ? "Or use another account" : "Name your account";
        nameField.Text = known.Length > 0 ? "" : PlayFabManager.Manager!.playerName;
        use.Interactable = IsNameLongEnough;
        waiting.Hide();
        return Ask(choosing: true);
    }

    public Task WaitForCancel()
    {
        waiting.ShowLoading("Finish signing in in your browser.");
        return Ask(choosing: false);
    }

    public void SignOut() => App.Preferences.DeleteKey(SignedInKey);

    private Task<string?> Ask(bool choosing)
    {
        chooser.Active = choosing;
        // A task source completes only once, so each opening needs its own.
        answer = new();
        Open();
        return answer.Task;
    }

    private Tile AccountRow(string name) => new()
    {
        Name = $"account-{name}",
        OnClick = () => Answer(name),
        Children =
        {
            new Row(Space.Medium)
            {
                new IconBadge(Icons.User, Palette.ActionFill, Extent.ControlSmall),
                new Label(TextRole.Strong, name).Grow(),
                new Icon(Icons.CaretRight),
            },
        },
    };

    private void UseTypedName()
    {
        // Submitting the field does not pass through the button, so the button's disabled state
        // does not cover this path and the length is checked again.
        if (IsNameLongEnough)
        {
            Answer(nameField.Text.Trim());
        }
    }

    private void Answer(string? name)
    {
        if (name is not null)
        {
            App.Preferences.SetString(SignedInKey, name);
            // Newest first, without repeats, at most three: with A, B, C stored, picking B gives
            // B, A, C, and picking D gives D, A, B.
            App.Data.WriteLater(
                AccountsFile, string.Join('\n', KnownAccounts.Prepend(name).Distinct().Take(MostAccounts)));
        }

        // Closes first, because completing the task can run the awaiting code at once, which would
        // otherwise find the panel still open. TrySetResult ignores a second answer where
        // SetResult would throw.
        OffPanel();
        answer.TrySetResult(name);
    }
}
