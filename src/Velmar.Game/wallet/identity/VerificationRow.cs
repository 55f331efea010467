/*
 * Shows one identity check as a tile with a switch and a "Change" button, of which one is visible
 * at a time. The constructor wires both, and a click on the tile itself, to open the step's page.
 * Show then sets the row from the player's account, and nothing here records a pass.
 */
namespace Velmar.Game;

/// <summary>One check in the hub. Its switch opens the check, and once that is passed stays on and locked.</summary>
internal sealed class VerificationRow : Tile
{
    private readonly IdentityCheck check;
    private readonly Func<User, (string Number, string Name)> verified;
    private readonly Toggle toggle;
    private readonly Paragraph number = new(TextRole.Caption);
    private readonly Label holder = new(TextRole.Small) { Ellipsis = true };
    private readonly Button redo;

    public VerificationRow(
        IdentityCheck check, VerificationStep step, Func<User, (string Number, string Name)> verified)
    {
        (this.check, this.verified) = (check, verified);
        var name = $"{check}".ToLowerInvariant();
        Name = $"check-{name}";
        Fill = Palette.CardFill;
        Padding = Space.Medium;
        toggle = new() { Name = $"switch-{name}" };
        redo = new(ButtonRole.Secondary, "Change")
        {
            Name = $"change-{name}",
            Compact = true,
            OnClick = step.ShowPanel,
        };
        Add(new Row(Space.Medium)
        {
            step.NewBadge(),
            new Column { new Label(TextRole.Strong, step.Heading.Text), holder, number }.Grow(),
            toggle,
            redo,
        });
        Clicked += toggle.Press;
        toggle.Clicked += () =>
        {
            // The click opens the check but does not pass it, so the switch goes back to off until
            // Show finds the check passed.
            toggle.SetSilently(false);
            step.ShowPanel();
        };
    }

    public void Show(User user)
    {
        var passed = user.HasPassed(check);
        toggle.SetSilently(passed);
        toggle.Interactable = !passed;
        holder.Active = passed;
        // A passed check that may be taken again offers "Change" in place of the switch. One that
        // may not keeps its switch, on and locked; one not yet passed has it off and free.
        redo.Active = passed && user.MayTake(check);
        toggle.Active = !redo.Active;
        (number.Text, holder.Text) = passed ? verified(user) : ("For safety and security of all transactions.", "");
    }
}
