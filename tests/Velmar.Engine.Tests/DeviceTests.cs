/*
 * Checks the data folder, device id, preferences and link opening, mostly on real files in a Rig's
 * temporary folder. Direct writes are mixed with queued ones, and Flush comes before a look at the
 * result. Damage is staged with broken JSON or with a directory placed where a file has to go.
 */
namespace Velmar.Engine.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("/../outside.json")]
    [InlineData("a/../../outside.json")]
    [InlineData("bad\0name")]
    [InlineData("")]
    public void No_path_leads_out_of_the_data_folder(string path)
    {
        using var rig = new Rig();
        Assert.Throws<IOException>(() => rig.App.Data.Write(path, "x"));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file_and_is_reported()
    {
        using var rig = new Rig();
        var (data, failures) = (rig.App.Data, 0);
        data.WriteFailed += (_, _) => failures++;
        data.Write("/record.json", "old");
        // A directory under the temporary file's name makes the next save fail before it touches
        // record.json.
        Directory.CreateDirectory(data.Resolve("record.json.tmp"));

        data.WriteLater("/record.json", "new");
        data.Flush();

        // The disk still holds "old", but ReadText answers with the unsaved "new", so the running
        // game keeps its latest value.
        Assert.Equal(
            (1, "old", "new"), (failures, File.ReadAllText(data.Resolve("record.json")), data.ReadText("record.json")));
    }

    [Fact]
    public void The_last_change_of_a_file_wins_whether_it_waited_for_the_disk_or_not()
    {
        using var rig = new Rig();
        var data = rig.App.Data;
        // Repetition gives the queued write a chance to be still waiting in one round and already
        // under way in another.
        for (var round = 0; round < 20; round++)
        {
            data.WriteLater("kept", "early");
            data.Write("kept", "late");
            data.WriteLater("deleted", "early");
            data.Delete("deleted");
        }

        data.Flush();
        Assert.Equal(("late", false), (data.ReadText("kept"), data.Exists("deleted")));
    }

    [Fact]
    public void The_device_id_outlives_the_preferences_and_damaged_preferences_are_set_aside()
    {
        using var rig = new Rig();
        var id = rig.App.Devices.DeviceId;
        rig.App.Preferences.DeleteAll();
        rig.App.Data.Write("preferences.json", "{ broken");
        rig.App.Data.Flush();

        // A second Devices over the same folder stands for a restart. The preferences are broken
        // by then, so the id has to come from somewhere else.
        var next = new Devices(new DataFolder(rig.Folder), new Assets());

        Assert.Equal(id, next.DeviceId);
        Assert.Equal("{ broken", next.Data.ReadText("preferences.json.damaged-1"));
    }

    [Theory]
    [InlineData("https://velmar.example/", true)]
    [InlineData("mailto:help@velmar.example", true)]
    [InlineData("http://velmar.example/", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opened) =>
        Assert.Equal(opened, new RecordingBrowser().Open(link));

    [Fact]
    public void Damaged_preferences_that_cannot_be_set_aside_do_not_stop_the_game()
    {
        using var rig = new Rig();
        rig.App.Data.Write("preferences.json", "{ broken");
        // The name for the damaged copy is taken by a directory, so GetInt has to fall back to its
        // default, 7.
        Directory.CreateDirectory(rig.App.Data.Resolve("preferences.json.damaged-1"));
        Assert.Equal(7, new Preferences(rig.App.Data).GetInt("Tutorial", 7));
    }
}
