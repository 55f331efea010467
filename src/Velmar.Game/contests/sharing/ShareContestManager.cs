/*
 * Follows the link that the game was launched with, once, when the hub starts: the contest's id is
 * stored in the preferences and the player is sent on to Earn. It also shares a picture of the
 * window with the store page as its link.
 */
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>In the hub: follows the contest link that the game was opened with, and shares the game itself.</summary>
internal sealed class ShareContestManager(welcome2Buttons welcome2Buttons) : Node
{
    public void OnDynamicLink(string link)
    {
        if (ContestLinks.Unwrap(link) is not { } deepLink)
        {
            // Only an unreadable link clears the stored id. A readable one that names no contest
            // leaves it alone.
            App.Preferences.DeleteKey(Constants.PreferenceKey.ContestShareID);
        }
        else if (ContestLinks.ContestOf(deepLink) is { } contestId)
        {
            App.Log.LogInformation("Received a link to the contest {Contest}.", contestId);
            App.Preferences.SetString(Constants.PreferenceKey.ContestShareID, contestId);
            welcome2Buttons.GoToEarnScene();
        }
    }

    public void ShareSSButton()
    {
        ContestSharing.ShareScreen(
            $"Exciting Multiplayer Game I just played. \n{ShareSheet.Pitch}",
            App.Get<GameSettings>().AndroidStorePage);
        Toast.Show("Please wait! Preparing share...", ToastIcons.timeImage);
    }

    protected override void OnStart()
    {
        var launch = App.Shared<LaunchLink>();
        // The mark lives in an object shared through App, not in this node, so a later hub does
        // not follow the link again.
        if (!launch.Followed && App.Get<Launch>().ShareLink is { } link)
        {
            launch.Followed = true;
            OnDynamicLink(link);
        }
    }

    private sealed class LaunchLink
    {
        public bool Followed { get; set; }
    }
}
