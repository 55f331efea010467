/*
 * Every Go method hands Open a setting name and a fallback page; Open resolves them with AddressOf
 * and passes the result to Visit. Visit returns whether the browser took the address, which
 * GoToBugReport alone among the Go methods uses.
 */
using Microsoft.Extensions.Configuration;

namespace Velmar.Game;

/// <summary>Opens the maker's pages in the browser. Each address is a setting in the section "Links".</summary>
internal sealed class SocialMediaLinks : Node
{
    public void GoFB() => Open("fblink", "facebook");

    public void GoWebsite() => Open("websiteLink", "");

    public void GoInsta() => Open("instaLink", "instagram");

    public void GoTwitter() => Open("twitterLink", "twitter");

    public void GoReddit() => Open("reddit", "reddit");

    public void GoLinkedin() => Open("linkedin", "linkedin");

    public void GoDiscord() => Open("discord", "discord");

    public void GoSnap() => Open("snapChat", "snapchat");

    public void GoToPrivacyPolicy() => Open("privacyPolicy", "privacy");

    public void GoToUserAgreement() => Open("userAgreement", "terms");

    public void GoToBugReport()
    {
        // The milestone is reported only after the page has opened, so a failed attempt does not
        // count.
        if (Open("bugReport", "bugs"))
        {
            MilestoneNotices.Detect.BugReported();
        }
    }

    /// <summary>
    /// A configured value wins; the fallback replaces only a missing one. With "fblink" and
    /// "facebook" it reads "Links:fblink", and if that is null the address ends in "/facebook".
    /// </summary>
    public static string AddressOf(string setting, string usualPage) =>
        App.Current.Get<IConfiguration>()[$"Links:{setting}"] ?? $"https://velmar.example/{usualPage}";

    /// <summary>Opens an address, or tells the player that it cannot be opened.</summary>
    public static bool Visit(string link)
    {
        var opened = App.Current.Devices.Browser.Open(link);
        if (!opened)
        {
            Toast.Show("That page cannot be opened.", ToastIcons.bugImage, forced: true);
        }

        return opened;
    }

    private static bool Open(string setting, string usualPage) => Visit(AddressOf(setting, usualPage));
}
