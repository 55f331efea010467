/*
 * Runs the contest section's login as a small state machine: Step says where the visitor stands,
 * and GoTo changes it and raises StepChanged. CheckIfUserExists picks the first step from the
 * stored login. From the forms, RegisterUser or SendOTPLogin requests a code through SendOTPReq,
 * and VerifyOTP has it checked and goes on to CreateUser or LoginUser. The registration field
 * decides between those two, so it has to be set or cleared before the code is requested. Accounts
 * are read through the gateway, which holds them, and SaveLoginInfo then copies the details into
 * the player's record.
 */
namespace Velmar.Game;

/// <summary>Where a visitor stands on the road into the contest section.</summary>
internal enum LoginStep
{
    /// <summary>
    /// As the first member this is the default value, so Step already reads Starting before GoTo
    /// has run.
    /// </summary>
    Starting,
    Unreachable,
    GetStarted,
    SignUp,
    LogIn,
    EnterCode,
    SignedIn,
}

/// <summary>The road from opening the contest section to a loaded account, by phone number and code.</summary>
internal sealed class PhoneLogin(FirebaseManager gateway)
{
    private const string UserIdKey = Constants.PreferenceKey.EarnUserID;
    private const string EmailKey = Constants.PreferenceKey.EarnEmail;
    private const string PhoneKey = Constants.PreferenceKey.EarnPhone;
    private const string InvalidNumber = "Please Enter Correct Number!";

    /// <summary>
    /// The sign-up waiting for its number to be verified, or null when the visitor is logging in.
    /// It outlives a failed attempt, so a resent code or a second press of the button continues the
    /// same sign-up.
    /// </summary>
    private CreateAccount? registration;

    public LoginStep Step { get; private set; }

    public Signal StepChanged { get; } = new();

    /// <summary>The number that the last code was requested for.</summary>
    public string numberEntered { get; private set; } = "";

    /// <summary>Whether the code for <see cref="numberEntered"/> has been accepted.</summary>
    public bool isNumVerified { get; private set; }

    /// <summary>The form that the code screen goes back to.</summary>
    public LoginStep Form => registration is null ? LoginStep.LogIn : LoginStep.SignUp;

    private static PlayerItems Record => PlayerManager.Manager!.playerItems;

    private Preferences Preferences => gateway.App.Preferences;

    /// <summary>
    /// The signal is raised even when the step stays the same, as happens when LoginUser goes to
    /// the current Step after an error.
    /// </summary>
    public void GoTo(LoginStep step)
    {
        Step = step;
        StepChanged.Raise();
    }

    /// <summary>Signs in with the stored token if the server still honours it.</summary>
    public async Task CheckIfUserExists()
    {
        GoTo(LoginStep.Starting);
        if (Constants.Bools.Playstore)
        {
            // The practice account needs no phone number. Its token has to be in use before
            // LoadAccount asks for the account; if opening failed, the && below skips that read
            // and the step becomes Unreachable.
            var opened = await gateway.Send(new OpenPracticeAccount(PlayFabManager.Manager!.playerName));
            EarnClient.Current.UseForThisRun(opened.Value?.Token);
            GoTo(opened.Succeeded && await LoadAccount() is null ? LoginStep.SignedIn : LoginStep.Unreachable);
            return;
        }

        // Without a stored id there is nobody to sign in, so the server is not asked at all.
        if (!Preferences.HasKey(UserIdKey))
        {
            GoTo(LoginStep.GetStarted);
            return;
        }

        // Only an unverified phone or a missing account sends the visitor back to the beginning.
        // Any other error, such as a lost connection, shows Unreachable and leaves the stored
        // login for another try.
        GoTo(await LoadAccount() switch
        {
            null => LoginStep.SignedIn,
            { Code: ErrorCode.PhoneNotVerified or ErrorCode.NotFound } => LoginStep.GetStarted,
            _ => LoginStep.Unreachable,
        });
    }

    /// <summary>The sign-up button. <paramref name="inviteCode"/> is null while its field is hidden.</summary>
    public async Task RegisterUser(string name, string phone, string email, string? inviteCode)
    {
        name = name.Trim() is { Length: > 0 } typed ? typed : LeagueBotManager.instance!.GetRandomBotName();
        // The name must have received its fallback first, because a blank address is built from
        // it: with both fields blank, the random bot name also supplies the address.
        email = email.Trim() is { Length: > 0 } address ? address : Contact.EmailFromName(name);
        // The first matching arm wins, so an empty phone together with a bad address is told as a
        // missing phone only. An empty invite code is refused, while null, meaning the field is
        // hidden, passes.
        var refusal = phone switch
        {
            "" => "Please Enter Your Phone Number!",
            _ when !Contact.IsPhoneNumber(phone) => EarnMessages.InvalidPhone,
            _ when !Contact.IsEmail(email) => EarnMessages.InvalidEmail,
            _ when inviteCode is "" => "Please Enter Invite Code!",
            _ => null,
        };
        if (refusal is not null)
        {
            Toast.Show(refusal);
            return;
        }

        registration = new(name, email, Gender: "Male", inviteCode);
        // A second code is spared only if the number is verified and still the same. After a login
        // that ended in NotFound, signing up with that number goes straight to CreateUser; with
        // one digit changed, a new code is requested.
        await (isNumVerified && phone == numberEntered ? CreateUser(registration) : SendOTPReq(phone));
    }

    public async Task SendOTPLogin(string phone)
    {
        if (!Contact.IsPhoneNumber(phone))
        {
            Toast.Show(InvalidNumber);
            return;
        }

        // Drops a sign-up left over from the other form; otherwise VerifyOTP would create an
        // account instead of logging in.
        registration = null;
        await SendOTPReq(phone);
    }

    /// <summary>
    /// The registration is left as it is, so the new code still leads to the sign-up or login that
    /// the first was meant for.
    /// </summary>
    public Task ReSendOTP() => SendOTPReq(numberEntered);

    /// <summary>The code screen's button: has the code checked, then creates the account or logs in.</summary>
    public async Task VerifyOTP(string code)
    {
        // A number accepted earlier is not checked again. If the code was right but reading the
        // account failed, pressing the button again only repeats the login or sign-up.
        if (!isNumVerified && !await Verify(code))
        {
            return;
        }

        await (registration is null ? LoginUser() : CreateUser(registration));
    }

    public async Task LogOut()
    {
        gateway.LoadingON();
        // The server is told while the token is still held, and only then is the token dropped.
        // The reply is not looked at, so the player is logged out on this device even when the
        // server cannot be reached.
        await gateway.Send(new EarnLogOut());
        EarnClient.Current.Keep(null);
        Preferences.DeleteKey(UserIdKey);
        Preferences.DeleteKey(EmailKey);
        Preferences.DeleteKey(PhoneKey);
        Record.Email = Record.PhoneNumber = "";
        PlayFabManager.Manager!.UpdatePlayerData([Constants.PlayerKey.PlayerItems]);
        PlayerManager.Manager!.SavePlayerDataInJson();
        gateway.App.Scenes.Load(SceneNames.Welcome);
    }

    public void DeleteFirstTimeEarn()
    {
        Preferences.DeleteKey(Constants.PreferenceKey.EarnSceneFirstTime);
        Preferences.DeleteKey(Constants.PreferenceKey.EarnTutorial);
    }

    private async Task SendOTPReq(string phone)
    {
        // Set before the request goes out, since Verify and ReSendOTP work with this number. An
        // earlier verification ends here, even if it was for the same number.
        numberEntered = phone;
        isNumVerified = false;
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("request_otp", ("type", "Earn Registration"));
        // No value means that the request was refused; the gateway's Command has already shown the
        // reason, so nothing is added here.
        if ((await gateway.Command(new SendCode(phone, registration?.Email))).Value is not { } sent)
        {
            return;
        }

        // An answer can arrive and still report that the message was not sent. Only the status
        // "ok", in any letter case, opens the code screen; with any other the visitor stays on the
        // form.
        var delivered = sent.Status.Equals("ok", StringComparison.OrdinalIgnoreCase);
        if (!sent.TestMode)
        {
            Toast.Show(
                delivered ? $"OTP sent successfully to {phone}" : "Error in sending OTP, please recheck details!");
        }

        if (delivered)
        {
            GoTo(LoginStep.EnterCode);
            SmsBanner.Current?.Receive(phone);
        }
    }

    private async Task<bool> Verify(string code)
    {
        if ((await gateway.Command(new VerifyCode(numberEntered, code))).Value is not { } login)
        {
            return false;
        }

        isNumVerified = true;
        SmsBanner.Current?.Hide();
        // The token has to be kept before VerifyOTP goes on, because the account is created or
        // read right after this.
        EarnClient.Current.Keep(login.Token);
        if (registration is null)
        {
            Toast.Show("Number Verified!");
        }

        return true;
    }

    private async Task CreateUser(CreateAccount request)
    {
        // If the reply carries an account, the gateway has taken it over by the time this returns,
        // and SaveLoginInfo below reads it from there.
        var created = await gateway.Command(request);

        // When only the answer was lost, the account exists, and asking for it again would be refused for ever.
        if (!created.Succeeded && await LoadAccount() is not null)
        {
            GoTo(LoginStep.SignUp);
            return;
        }

        SaveLoginInfo();
        GoTo(LoginStep.SignedIn);
        TrackierManager.SignUpEvent();
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("SignUpEvent", ("PlayerID", gateway.myPlayer.Name));
        if (!created.Succeeded)
        {
            Toast.Show("Your account is ready.");
        }
        else if (created.Value!.Result == Redemption.Redeemed)
        {
            await gateway.Codes.AnnounceRedeemed();
        }
        else if (created.Value.Result is { } refused)
        {
            // Reached when the account was created but its invite code was not redeemed. A null
            // result shows nothing.
            Toast.Show(EarnMessages.For(refused));
        }
    }

    private async Task LoginUser()
    {
        gateway.LoadingON();
        var error = await LoadAccount();
        gateway.LoadingOFF();
        if (error is not null)
        {
            gateway.ShowErrorPopup(error.Message);

            // The number stays verified, so signing up with it needs no second code.
            GoTo(error.Code == ErrorCode.NotFound ? LoginStep.SignUp : Step);
            return;
        }

        GoTo(LoginStep.SignedIn);
        TrackierManager.AppLoginEvent();
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics(
            "AppLoginEvent", ("PlayerID", PlayFabManager.Manager!.playerName));
    }

    /// <returns>What went wrong, or null.</returns>
    private async Task<ApiError?> LoadAccount()
    {
        // Send applies the account before it returns, so SaveLoginInfo already sees the new
        // values. On failure neither the gateway's account nor the stored login is touched.
        var reply = await gateway.Send(new GetAccount());
        if (reply.Succeeded)
        {
            SaveLoginInfo();
        }

        return reply.Error;
    }

    private void SaveLoginInfo()
    {
        Record.EarnUserID = gateway.UserID;
        // A practice account gets blanks in place of its contact details and returns early, so
        // nothing is written to the preferences or to the player's file here.
        if (Constants.Bools.Playstore)
        {
            Record.Email = Record.PhoneNumber = " ";
            return;
        }

        Record.Email = gateway.myPlayer.Email;
        Record.PhoneNumber = gateway.myPlayer.PhoneNumber;
        PlayerManager.Manager!.SaveEarnUserData(Record.EarnUserID);
        Preferences.SetString(EmailKey, Record.Email);
        Preferences.SetString(PhoneKey, Record.PhoneNumber);
        PlayerManager.Manager!.SavePlayerDataInJson();
    }
}
