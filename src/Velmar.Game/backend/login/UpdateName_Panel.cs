/*
 * Takes a display name, checks it locally and sends it to the server. ShowPanel empties the form;
 * each change then runs Check, which enables the button only for a name that passes. SelectClick
 * checks once more, waits for the server's reply and either shows its error and stays open, or
 * closes the panel and lets the login screen, if there is one, start loading.
 */
namespace Velmar.Game;

/// <summary>Asks for a name. For a new guest it stays until the server has accepted one.</summary>
internal sealed class UpdateName_Panel : Panel
{
    private const int Shortest = 5;
    private const int Longest = 15;

    private readonly TextField updateNameField = new("Your name") { Name = "name", CharacterLimit = Longest };
    private readonly Label errorMsg = new(TextRole.Small) { Color = Palette.FallText, Height = Extent.Icon };
    private readonly Button selectBt = new(ButtonRole.Accent, "Let's go") { Name = "confirm-name" };
    private readonly Button keepName = new(ButtonRole.Quiet, "Cancel") { Name = "cancel", AnswersBack = true };

    public UpdateName_Panel()
    {
        var form = new Column(Space.Small)
        {
            new Label(TextRole.Title, "What's your name?"),
            new Paragraph(TextRole.Quiet, $"{Shortest} to {Longest} characters, for the leaderboards."),
            updateNameField.With(new NameCharacterLimiter()),
            errorMsg,
            selectBt,
            keepName,
        };
        Body.Add(new Dialog
        {
            Content = new Row(Space.Large) { new Picture(Art.Mascot.Wave) { Width = Extent.ArtLarge }, form.Grow() },
        });
        DefaultControl = selectBt;
        keepName.Clicked += OffPanel;
        selectBt.Clicked += () => this.Spawn(SelectClick);
        // While the player types, only the button follows the name. This also clears an earlier
        // error, including one from the server; the reason shows when editing ends or the name is
        // submitted.
        updateNameField.Changed += _ => Check(explain: false);
        updateNameField.EditEnded += _ => OnFinishInput();
        updateNameField.Submitted += _ => this.Spawn(SelectClick);
    }

    public static UpdateName_Panel? panel => App.Current.Find<UpdateName_Panel>();

    private string Typed => updateNameField.Text.Trim();

    public override void ShowPanel()
    {
        if (Open())
        {
            updateNameField.Text = "";
            errorMsg.Text = "";
            selectBt.Interactable = false;
            // On the login screen loading starts only after a name is accepted, so Cancel is
            // offered just where there is no login screen.
            keepName.Active = Login_Panel.panel is null;
            updateNameField.Focus();
        }
    }

    public void OnFinishInput() => Check(explain: true);

    private bool Check(bool explain)
    {
        // The order matters: All is true for an empty text, so that case must come before the
        // digits. "12345" fails as digits only despite its length, "Anna" fails as too short, and
        // "Anna1" passes.
        var problem = Typed switch
        {
            "" => "Name cannot be Empty.",
            var name when name.All(char.IsAsciiDigit) => "Name cannot contains only digits.",
            { Length: < Shortest } => "Name should be bigger than 4 words.",
            _ => "",
        };
        ShowProblem(explain ? problem : "");
        // Assigns and returns the same value, so the button and the caller cannot disagree.
        return selectBt.Interactable = problem.Length == 0;
    }

    private void ShowProblem(string text)
    {
        errorMsg.Text = text;
        updateNameField.HasError = text.Length > 0;
    }

    private async Task SelectClick()
    {
        // Submitting from the field reaches this without the button, so a bad name has to be
        // stopped here too.
        if (!Check(explain: true))
        {
            return;
        }

        LoaderAnimation.loading.StartLoaderAnimation("Updating Name, Please wait...");
        var reply = await this.Await(PlayFabManager.Manager!.UpdatePlayerDisplayName(Typed));
        LoaderAnimation.loading.StopLoaderAnimation();
        // The loader is already gone by now, so the player can correct the name and try again.
        if (reply.Error is { } error)
        {
            ShowProblem(error.Message);
            return;
        }

        OffPanel();
        Login_Panel.panel?.LoadScene();
    }
}
