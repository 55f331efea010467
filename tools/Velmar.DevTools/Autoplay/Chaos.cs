namespace Velmar.DevTools;

/// <summary>An impatient, careless player: random clicks, keys and drags, long stares, and sudden exits.</summary>
/// <param name="resume">Quits the game and comes back to it; null where a game cannot be resumed.</param>
internal sealed class Chaos(Autopilot pilot, Action? resume)
{
    private const double QuitOdds = 0.002;
    private const double StareOdds = 0.003;
    private const double MeddleOdds = 0.15;
    private const int LongestStare = 45;
    private const int LongestGapInSteps = 20;

    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Q, Key.Right];
    private static readonly string[] Typings = ["0", "7", "-3", "0.5", "99999999999", "1e9", ""];

    /// <summary>The names of controls to leave alone, because they end the game or the account on purpose.</summary>
    public HashSet<string> Spared { get; } = ["menu-restart", "menu-leave", "menu-tutorial", "logout", "delete-account"];

    private Player Player => pilot.Player;
    private Random Random => pilot.Random;

    /// <summary>Now and then does something senseless, and answers whether it did.</summary>
    public bool Interfere()
    {
        if (resume is not null && pilot.Chance(QuitOdds))
        {
            pilot.Note("quit and resume");
            resume();
        }
        else if (pilot.Chance(StareOdds))
        {
            pilot.Note("stare");
            Player.Wait(Random.Next(LongestStare));
        }
        else if (pilot.Chance(MeddleOdds))
        {
            Meddle();
            Player.Step(Random.Next(LongestGapInSteps));
        }
        else
        {
            return false;
        }

        return true;
    }

    private void Meddle()
    {
        if (pilot.Chance(0.15))
        {
            var key = Random.Pick(Keys);
            pilot.Note($"press {key}");
            if (Player.App.Input.Focused?.Name is not { } focused || !Spared.Contains(focused))
            {
                Player.Press(key);
            }
        }
        else if (Player.UsableControls.FindAll(control => !Spared.Contains(control.Name ?? "")) is [_, ..] controls)
        {
            Work(Random.Pick(controls));
        }
    }

    private void Work(Control control)
    {
        pilot.TryClick(control);
        switch (control)
        {
            case TextInput:
                Player.App.Input.TextTyped(Random.Pick(Typings));
                break;
            case RangeControl when Player.AimAt(control) is { } point:
                Player.Drag(point, point + new Vector2(Random.Between(-1f, 1f) * control.Size.X, 0));
                break;
            case Pressable when pilot.Chance(0.3):
                // A double click.
                pilot.TryClick(control);
                break;
        }
    }
}
