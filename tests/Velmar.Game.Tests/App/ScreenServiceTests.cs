/*
 * Covers the services that screens share: message and confirmation boxes, toasts, the typewriter,
 * text entry, sound sources and the JSON store. Each test shows just the widgets it needs through
 * Player.Showing, changes them inside player.Do and then lets game time pass with Wait, Step or
 * Settle before looking. Several expected values are points in time or capacities, so changing a
 * duration, a length limit or the number of sound sources means working the numbers out again.
 */
using System.Text.Json;

namespace Velmar.Game.Tests;

public sealed class ScreenServiceTests
{
    [Fact]
    public void An_open_message_box_keeps_its_text_and_runs_the_action_assigned_last_once()
    {
        var (box, done) = (new Message_Panel(), 0);
        using var player = Player.Showing(() => [box]);
        player.Do(() => box.ShowPanel("first", BoxType.MessageBox, "OK"));
        // The box is already open, so this call must change neither the text nor the buttons:
        // "first" stays and no cancel button appears.
        player.Do(() => box.ShowPanel("second", BoxType.ConfirmationBox, "Go"));
        // The action is assigned after both ShowPanel calls, so the box has to read DoneMethod
        // when it is confirmed rather than when it is shown.
        box.DoneMethod = () => done++;
        player.Settle();
        Assert.Equal((true, false), (player.Sees("first"), player.CanClick("cancel")));

        player.Press(Key.Enter);
        player.Press(Key.Enter);
        Assert.Equal((1, false), (done, box.IsOpen));
    }

    [Fact]
    public void A_double_click_confirms_once_and_the_end_of_a_match_closes_the_box()
    {
        var (box, confirmed) = (new Confirmation_Box(), 0);
        using var player = Player.Showing(() => [box]);
        player.Do(() => box.ShowPanel("Sure?", "Really?"));
        box.ConfirmMethod = () => confirmed++;
        player.Settle();
        // The position is taken before the first click, so the second click hits the same spot
        // even though the box is already closing.
        var yes = box.Layout.Done.Center;
        player.ClickAt(yes);
        player.ClickAt(yes);
        Assert.Equal(1, confirmed);

        // The box is shown again while the earlier confirmation is still closing it. That close
        // must not take the new question away.
        player.Do(() => box.ShowPanel("Again?", "While it closes"));
        player.Settle();
        Assert.True(player.Sees("Again?"));
        player.Do(() => GameManager.EndGame.Raise());
        player.Settle();
        Assert.False(box.IsOpen);
    }

    [Fact]
    public void A_second_toast_takes_over_the_time_that_the_first_has_left()
    {
        using var player = Player.Showing(() => []);
        player.Do(() => Toast.Show("first"));
        // The second toast starts 2.5 seconds into the first and is gone one second later, so it
        // did not get a full time of its own. Its text also keeps the "<b>", which shows that
        // toasts do not read markup.
        player.Wait(2.5);
        player.Do(() => Toast.Show("<b>second"));
        Assert.Equal(["<b>second"], player.Texts);
        player.Wait(1);
        Assert.Empty(player.Texts);
    }

    [Fact]
    public void The_typewriter_shows_dots_then_letters_and_a_tap_completes_it()
    {
        var writer = new Typewriter();
        var label = new Label(TextRole.Body) { Rich = true };
        var next = new Button(ButtonRole.Primary);
        using var player = Player.Showing(() => [writer, new Screen { label, next }]);
        player.Do(() => writer.TypeSentence(label, "<b>Bull</b> market ahead", isTut: false, nextButton: next));
        // At 0.7 seconds only dots are out, and at 0.95 three letters have replaced them. The tag
        // is not typed as letters: "Bul" comes from "<b>Bull</b>".
        player.Wait(0.7);
        Assert.Equal(".....", label.ShownText);
        player.Wait(0.25);
        Assert.Equal(("Bul", false), (label.ShownText, next.Interactable));

        writer.completeSentence();
        // A step is needed for the completed text and the enabled button to show.
        player.Step();
        Assert.Equal(("Bull market ahead", true, false), (label.ShownText, next.Interactable, writer.isTyping));
    }

    [Fact]
    public void Both_keyboards_type_into_a_field_and_the_keys_go_away_with_it()
    {
        var screen = new Screen { new KitSampler() };
        var ended = new List<string>();
        using var player = Player.Showing(() => [screen]);
        player.Widget<TextField>("name").EditEnded += ended.Add;
        player.App.Devices.Clipboard.Text = " and much more";

        // The result is built from three sources: shift and the on-screen key give "A", the
        // hardware keyboard adds "sha", and the paste adds " and muc". That makes 4 + 8 = 12
        // characters, where the field cuts off the rest of the clipboard.
        player.Click("name");
        player.Settle();
        player.Click("key-shift");
        player.Click("key-A");
        player.App.Input.TextTyped("sha");
        player.Click("key-paste");
        // Closing the screen in the middle of typing must end the edit and report the text exactly
        // once, and the on-screen keys must go too.
        screen.IsOpen = false;
        player.Step(2);

        Assert.Equal(["Asha and muc"], ended);
        Assert.False(player.CanClick("key-done"));
    }

    [Fact]
    public void With_every_source_busy_an_effect_is_dropped_and_a_loop_never_starts_twice()
    {
        var audio = new SilentAudio();
        var played = new List<string>();
        using var player = Player.Showing(() => [], new PlayerOptions { Audio = audio });
        var sound = player.Find<SoundManager>();
        audio.Played += played.Add;
        player.Do(() =>
        {
            foreach (var loop in Enumerable.Range(0, 40))
            {
                // Integer division asks for each name twice: loop-0, loop-0, loop-1 and so on up
                // to loop-19. Repeats are ignored, and the first twelve names take up the sources,
                // so loop-12 onwards and "dropped" find none free. Stopping loop-0 frees the one
                // that "heard" uses.
                sound.PlayLoopSFX($"loop-{loop / 2}", loop: true);
            }

            sound.PlaySoundEffect("dropped");
            sound.StopSFX("loop-0");
            sound.PlaySoundEffect("heard");
        });
        Assert.Equal([.. Enumerable.Range(0, 12).Select(loop => $"loop-{loop}"), "heard"], played);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_set_aside_before_the_next_save()
    {
        using var player = Player.Showing(() => []);
        var files = new JsonDataService();
        player.App.Data.Write("/ledger.json", "[1, 2");
        player.Do(() =>
        {
            // ThrowsAny is used because the parser may throw a type derived from JsonException,
            // which Throws would reject. The failed load also moves the file away, so the same
            // load then reports it as not found.
            Assert.ThrowsAny<JsonException>(() => files.LoadData<int[]>("/ledger.json"));
            Assert.Throws<FileNotFoundException>(() => files.LoadData<int[]>("/ledger.json"));
            Assert.True(files.SaveData("/ledger.json", new[] { 3 }));
            // A path that climbs out of the data folder is refused with false, not with an
            // exception.
            Assert.False(files.SaveData("/../ledger.json", new[] { 3 }));
            Assert.Equal([3], files.LoadData<int[]>("/ledger.json"));
        });
        // The unreadable text is kept under a new name, so the save of [3] did not destroy it.
        Assert.Equal("[1, 2", player.App.Data.ReadText("/ledger.json.damaged-1"));
    }
}
