/*
 * Carries every kind of login along one path: the public methods build a request, LogIn sends it
 * and stores the token and player id, Enter remembers the kind of login, and GetPlayerProfile
 * fetches the profile and opens the next screen. FacebookLink joins that path at Enter, since the
 * player is already logged in. Failures of the login and link requests end in OnLoginFailed, which
 * decides whether the stored login survives. Logout and DeletePlayer need the server's consent
 * before Forget clears what is stored here.
 */
using Microsoft.Extensions.Logging;
using static Velmar.Game.Constants;

namespace Velmar.Game;

/// <summary>Logs the player in, fetches their profile, and logs them out.</summary>
internal sealed class AccountSession : Node
{
    private const float SecondsBeforeProfile = 0.5f;
    private const float SecondsBeforeQuit = 2.5f;

    /// <summary>
    /// Enter sets one of these to 1 and the others to 0, and IsAnyLogin looks through them. A new
    /// kind of login has to be listed here, or it would be neither remembered nor reset.
    /// </summary>
    private static readonly string[] LoginFlags =
        [PreferenceKey.GuestLogin, PreferenceKey.FacebookLogin, PreferenceKey.AppleLogin, PreferenceKey.GoogleLogin];

    /// <summary>
    /// Held in memory only and set by Enter; until then it reads "Guest", whatever the stored flags
    /// say.
    /// </summary>
    public string loginPlatform { get; private set; } = "Guest";

    /// <summary>Whether a login of an earlier run is remembered.</summary>
    public bool IsAnyLogin => LoginFlags.Any(IsStored);

    private static PlayFabManager Backend => PlayFabManager.Manager!;
    private ServerConnection Server => App.Get<ServerConnection>();
    private ProtectedStorage Secrets => new(App.Data);

    public bool IsStored(string loginFlag) => App.Preferences.GetInt(loginFlag) == 1;

    public async Task GuestLogin(bool createAccount)
    {
        string secret;
        try
        {
            // The secret depends on the server's address, so that has to be known first. Both
            // failures caught below end before any login is sent, and the stored flags stay as
            // they were.
            secret = Secrets.GuestSecret(await App.Track(Server.Address));
        }
        catch (HttpRequestException noServer)
        {
            Login_Panel.panel?.OfferWayIn(noServer.Message);
            return;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            App.Log.LogError(error, "The key of this installation could not be read or created.");
            Login_Panel.panel?.OfferWayIn("The game cannot write to its data folder. Make it writable and try again.");
            return;
        }

        await LogIn(new LoginWithDevice(secret, createAccount), PreferenceKey.GuestLogin, "Guest");
    }

    public Task GoogleLogin(bool createAccount, string authCode) =>
        LogIn(new LoginWithGoogle(authCode, createAccount), PreferenceKey.GoogleLogin, "Google");

    /// <param name="token">Without one, the token kept from the last Facebook login is used.</param>
    public Task FacebookLogin(bool createAccount, string? token = null)
    {
        token ??= Secrets.Unprotect(App.Preferences.GetString(PreferenceKey.FacebookToken));
        // The token is stored before the server has accepted it, and a reused one is simply
        // protected and written again.
        App.Preferences.SetString(PreferenceKey.FacebookToken, Secrets.Protect(token));
        return LogIn(new LoginWithFacebook(token, createAccount), PreferenceKey.FacebookLogin, "FB");
    }

    /// <summary>Links a Facebook identity, by which the player logs in from then on.</summary>
    public async Task FacebookLink(string token)
    {
        // On success the session, token and player id stay the same; only the remembered kind of
        // login changes, so a guest comes back through Facebook on the next run.
        if ((await Server.Send(new LinkFacebookAccount(token, Force: false))).Error is { } error)
        {
            OnLoginFailed(error);
            return;
        }

        App.Preferences.SetString(PreferenceKey.FacebookToken, Secrets.Protect(token));
        await Enter(PreferenceKey.FacebookLogin, "FB");
    }

    /// <summary>Ends the session, unless that would lose progress which the server has not got yet.</summary>
    public async Task<bool> Logout()
    {
        // If the upload fails, the session and everything stored stay untouched, and false tells
        // the caller that the player is still logged in.
        if (!await Backend.StorePlayerData(PlayerKey.PlayerItems, BotKey.BotItems, PlayerKey.CurrentEvent))
        {
            return false;
        }

        Forget();
        // Must follow Forget, which deletes all preferences and would take this mark with them.
        App.Preferences.SetInt(PreferenceKey.Tutorial, 1);
        FadeInOut.Fade.FadeIn(SceneNames.Welcome);
        return true;
    }

    /// <summary>Deletes the account and, once the server has done so, the player's files.</summary>
    public async Task<bool> DeletePlayer()
    {
        // The id is read before Forget runs. When the server gives no result, nothing on this
        // computer is deleted.
        var own = new DeletePlayerArguments(Backend.playFabId);
        if (await Backend.CallFunction(DeletePlayerArguments.Function, own) is null)
        {
            return false;
        }

        Forget();
        App.Data.Flush();
        // GetFiles does not descend into subfolders, so files that AccountFiles put aside for
        // other accounts are left alone.
        foreach (var file in Directory.GetFiles(App.Data.Root).Select(Path.GetFileName))
        {
            // Caught for each file, so that one locked file does not keep the rest from being
            // deleted. The method still returns true, because the account itself is gone.
            try
            {
                App.Data.Delete(file!);
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                App.Log.LogWarning(error, "Unable to delete {File}.", file);
            }
        }

        return true;
    }

    private void Forget()
    {
        Backend.ForgetAllCredentials();
        App.Preferences.DeleteAll();
        GoogleManager.Manager.OnSignOut();
        PlayerManager.Manager!.ForgetAccount();
    }

    private async Task LogIn(IRequest<LoginResult> request, string flag, string platform)
    {
        var reply = await Server.Send(request);
        if (reply.Value is not { } login)
        {
            OnLoginFailed(reply.Error!);
            return;
        }

        // Token, id and files must be in place before Enter, which goes on to request the profile.
        // HandTo swaps the files first, so that the new player does not go on with those of the
        // last one.
        Server.Token = login.Token;
        Backend.playFabId = login.PlayerId;
        new AccountFiles(App.Data, App.Log).HandTo(login.PlayerId);
        // Only an account created by this very login earns the sign-in reward, and a guest account
        // does not.
        if (login.NewlyCreated && flag != PreferenceKey.GuestLogin)
        {
            RewardMarker.SignInReward.IsDue = true;
        }

        await Enter(flag, platform);
    }

    private async Task Enter(string flag, string platform)
    {
        // The first run only counts once it has an account: until then the guest button must stay on offer.
        if (!IsAnyLogin)
        {
            App.Preferences.SetInt(PreferenceKey.Tutorial, 1);
        }

        // Has to come after the IsAnyLogin check above, which would otherwise find the flag just
        // set. A Google login leaves Google at 1 and guest, Facebook and Apple at 0.
        Array.ForEach(LoginFlags, each => App.Preferences.SetInt(each, each == flag ? 1 : 0));
        loginPlatform = platform;
        await this.Delay(SecondsBeforeProfile);
        await GetPlayerProfile();
    }

    private async Task GetPlayerProfile()
    {
        LoaderAnimation.loading.ShowMsg("Loading Player Profile...");
        AnalyticsManager.SendAnalytics("LoginSuccess", ("Platform", loginPlatform));
        AnalyticsManager.SendAnalytics("LoginTime", ("Time", App.Clock.GetLocalNow().Hour));
        Backend.GetCurrencyStats();
        // Without a profile the player's name and link marks keep their old values and the offline
        // screen is shown. The login flag set by Enter remains.
        if ((await Server.Send(new GetProfile())).Value is not { } profile)
        {
            Login_Panel.panel?.ShowOffline();
            return;
        }

        Backend.playerName = profile.DisplayName ?? "";
        Backend.GoogleLinked = profile.GoogleLinked;
        Backend.FbLinked = profile.FacebookLinked;
        if (IsStored(PreferenceKey.GoogleLogin) && GoogleManager.Manager.googleName is { Length: > 0 } name)
        {
            await UpdatePlayerAvtar();
            // Min keeps a short name whole, where a fixed cut would throw for a name shorter than
            // the limit; a longer one loses its end.
            await Backend.UpdatePlayerDisplayName(name[..Math.Min(name.Length, SetDisplayName.Longest)]);
        }

        LoaderAnimation.loading.StopLoaderAnimation();
        // Only a guest without a name is asked for one first; everybody else goes straight on to
        // the next scene.
        if (IsStored(PreferenceKey.GuestLogin) && Backend.playerName.Length == 0)
        {
            UpdateName_Panel.panel?.ShowPanel();
        }
        else
        {
            Login_Panel.panel?.LoadScene();
        }
    }

    private static async Task UpdatePlayerAvtar()
    {
        if (GoogleManager.Manager.profilePicture is { } png)
        {
            PlayerManager.Manager!.avtarImage = Convert.ToBase64String(png);
            await Backend.StorePlayerData(PlayerKey.AvtarImage);
        }
    }

    /// <summary>
    /// Serves logins and Facebook links alike. An unreachable or busy server leaves the stored
    /// login alone; any other error counts as a refusal.
    /// </summary>
    private void OnLoginFailed(ApiError error)
    {
        // A server that is away or busy has turned nobody down, so the stored login stays for the next try.
        if (error.Code == ErrorCode.Unreachable)
        {
            Login_Panel.panel?.ShowOffline();
            return;
        }

        if (error.Code == ErrorCode.TooManyRequests)
        {
            Login_Panel.panel?.OfferWayIn(error.Message);
            return;
        }

        AnalyticsManager.SendAnalytics("LoginFail", ("Phase", 2));
        App.Log.LogError("The login failed: {Reason}", error.Message);
        // With a login screen open, all preferences are wiped, so the next start does not repeat
        // the refused login, and the game quits after 2.5 seconds. Without one, the preferences
        // stay and the game runs on.
        if (Login_Panel.panel is { } screen)
        {
            screen.MsgPrint("Login Failed, Please Restart the Game!", isActiveButtons: true);
            App.Preferences.DeleteAll();
            After(SecondsBeforeQuit, App.Quit);
        }

        AnalyticsManager.SendAnalytics("LoginFail", ("Phase", 1));
    }
}
