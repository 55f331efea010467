/*
 * Feeds scripted keyboard polls through KeyboardInput into a headless player's sign-up form, then
 * checks the text or the focus that results. A test opens the form, gives a field focus with
 * ClickStill and hands its polls to Forward, which steps the game once after each. Poll plays the
 * part of the window: it hands out its keys and characters one by one until its queues are empty,
 * so an instance serves a single pass.
 */
using Raylib_cs;
using Velmar.Desktop;

namespace Velmar.Game.Tests;

/// <summary>
/// Key chords as the window hands them over, poll by poll. A window at rest polls its events less often, so one
/// chord can be cut across two polls in more ways than one.
/// </summary>
public sealed class KeyChordTests
{
    /// <summary>
    /// Sharing these arrays between polls is harmless, because Poll copies the pressed keys into a
    /// queue of its own and only looks keys up in the other arrays.
    /// </summary>
    private static readonly KeyboardKey[] Control = [KeyboardKey.LeftControl];
    private static readonly KeyboardKey[] Shift = [KeyboardKey.LeftShift];

    // Made afresh for each use, since a poll is read only once.
    private static (string Name, Poll[] Polls)[] SelectAllChords() =>
    [
        ("in one poll", [new(pressed: [KeyboardKey.LeftControl, KeyboardKey.A])]),
        ("let go in the next poll", [new(pressed: Control, down: Control), new([KeyboardKey.A], released: Control)]),
        ("held over three polls", [new(Control, Control), new([KeyboardKey.A], Control), new(released: Control)]),
    ];

    [Fact]
    public void After_a_still_click_in_a_sign_up_field_Control_A_lets_the_new_text_replace_all_of_it()
    {
        using var player = Player.AtEarn();
        player.Click("sign-up");
        var fields = new (string Name, string Old, string New)[]
        {
            ("name", "Akash Mehta", "Ravi Nair"),
            ("phone", "9876543210", "9000000002"),
            ("email", "Akash_M@mail.example", "tester.one@mail.example"),
        };

        // Results are gathered and compared once at the end, so a failure shows all nine pairs of
        // field and chord and not just the first bad one.
        var expected = new List<string>();
        var seen = new List<string>();
        foreach (var (field, old, typed) in fields)
        {
            // Called again for each field, as the polls of the field before have been emptied.
            foreach (var (chord, polls) in SelectAllChords())
            {
                player.Type(field, old);
                ClickStill(player, field);
                // Backspace is what shows whether the chord worked: with all the text selected it
                // clears the field, otherwise part of the old text is left beside the new.
                Forward(player, [.. polls, new(pressed: [KeyboardKey.Backspace]), new(typed: typed)]);
                expected.Add($"{field}, {chord}: {typed}");
                seen.Add($"{field}, {chord}: {player.Widget<TextInput>(field).Text}");
            }
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Keys_and_characters_of_one_poll_act_in_the_order_they_were_pressed()
    {
        const string Old = "Akash_M@mail.example";
        // Read in order with "tesxt", these keys clear the selection, type "tesx", take back the x
        // and add the t, which gives "test". Taking both Backspaces before the characters would
        // leave "tesxt", and taking them after would leave "tes".
        KeyboardKey[] fixedTypo =
            [KeyboardKey.Backspace, KeyboardKey.T, KeyboardKey.E, KeyboardKey.S, KeyboardKey.X, KeyboardKey.Backspace];
        // The last two cases differ in whether the A brought a character. With an "a" typed, Ctrl
        // was already up and the letter is added at the end; with only a "b" typed, the A still
        // belonged to Ctrl, so the "b" replaces everything.
        var cases = new (string Name, Poll[] Polls, string Expected)[]
        {
            (
                "Backspace, then a typo put right",
                [new([KeyboardKey.LeftControl, KeyboardKey.A]), new([.. fixedTypo, KeyboardKey.T], typed: "tesxt")],
                "test"),
            (
                "a letter just after Ctrl was let go",
                [
                    new([KeyboardKey.LeftControl, KeyboardKey.End], Control),
                    new([KeyboardKey.A], released: Control, typed: "a"),
                ],
                Old + "a"),
            (
                "Ctrl+A let go, then a letter",
                [new(Control, Control), new([KeyboardKey.A, KeyboardKey.B], released: Control, typed: "b")],
                "b"),
        };
        using var player = Player.AtEarn();
        player.Click("sign-up");

        var seen = new List<string>();
        foreach (var (name, polls, _) in cases)
        {
            // Type has to replace what the field holds, since the case before leaves its own text
            // there.
            player.Type("email", Old);
            ClickStill(player, "email");
            Forward(player, polls);
            seen.Add($"{name}: {player.Widget<TextInput>("email").Text}");
        }

        Assert.Equal([.. cases.Select(row => $"{row.Name}: {row.Expected}")], seen);
    }

    [Fact]
    public void Shift_Tab_cut_across_two_polls_still_goes_back_a_field()
    {
        using var player = Player.AtEarn();
        player.Click("sign-up");
        ClickStill(player, "email");

        // Shift is no longer down when Tab arrives, only released in the same poll. Read as a
        // plain Tab, it would not go back from email to phone.
        Forward(player, [new(pressed: Shift, down: Shift), new(pressed: [KeyboardKey.Tab], released: Shift)]);

        Assert.Equal("phone", player.App.Input.Focused?.Name);
    }

    /// <summary>
    /// A press and release a quarter of the way into the field, with no motion between: as the window reports a
    /// click that came with the pointer already there.
    /// </summary>
    private static void ClickStill(Player player, string field)
    {
        var bounds = player.Widget<TextInput>(field).Bounds;
        var point = new Vector2(bounds.Left + (bounds.Width / 4), bounds.MidY);
        var input = player.App.Input;
        input.PointerMoved(point);
        input.PointerDown(point);
        input.PointerMoved(point);
        input.PointerUp(point);
        player.Step();
    }

    private static void Forward(Player player, Poll[] polls)
    {
        // One KeyboardInput serves all the polls, so what it remembers of a chord's first half is
        // still there for the second.
        var keyboard = new KeyboardInput();
        foreach (var poll in polls)
        {
            keyboard.Forward(player.App.Input, poll);
            player.Step();
        }
    }

    /// <summary>What one poll of the window's events found the keyboard doing.</summary>
    private sealed class Poll(
        KeyboardKey[]? pressed = null, KeyboardKey[]? down = null, KeyboardKey[]? released = null, string typed = "")
        : IKeyboardPoll
    {
        /// <summary>
        /// Counted in runes, so a character outside the basic plane is one entry and not two
        /// surrogate halves. Keys and characters sit in separate queues, so a poll does not say how
        /// the two interleave.
        /// </summary>
        private readonly Queue<int> characters = new(typed.EnumerateRunes().Select(rune => rune.Value));
        private readonly Queue<KeyboardKey> keys = new(pressed ?? []);

        /// <summary>
        /// Zero marks the end of the characters, as KeyboardKey.Null does for the keys, so a reader
        /// can loop until it sees one.
        /// </summary>
        public int NextCharacter() => characters.TryDequeue(out var character) ? character : 0;

        public KeyboardKey NextPressed() => keys.TryDequeue(out var key) ? key : KeyboardKey.Null;

        public bool IsDown(KeyboardKey key) => down?.Contains(key) == true;

        public bool IsReleased(KeyboardKey key) => released?.Contains(key) == true;

        public bool IsRepeating(KeyboardKey key) => false;
    }
}
