/*
 * Obtains a Google authorization code and has the server redeem it for an account. OnSignIn calls
 * SignIn, which calls AskProvider; that asks the server for the provider, gets a code from the
 * sandbox sheet or the browser, and sends it to the server with the verifier behind the challenge.
 * The result is a Reply with a value on success, an error on failure and neither on cancelling.
 * OnSignIn then stores the account's details, fetches its picture and logs in to the game, or has
 * the login screen show what the player can do next.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Velmar.Game;

/// <summary>
/// Signs the player in with Google by the authorization-code flow: in the sandbox's account sheet, or in the system
/// browser for a real provider.
/// </summary>
internal sealed class GoogleManager : Node
{
    private const string SandboxRedirect = "http://127.0.0.1/";
    /// <summary>
    /// In bytes, 1,048,576. A longer download makes HttpClient throw, and the account then has no
    /// picture.
    /// </summary>
    private const int LargestPicture = 1 << 20;
    private const int PictureSide = 192;
    private const int VerifierLength = 64;

    private readonly GoogleAccountSheet sheet = new();

    public GoogleManager() => Add(sheet);

    public static GoogleManager Manager => App.Current.Find<GoogleManager>()!;

    public string googleName { get; private set; } = "";

    /// <summary>The account's picture as a PNG file, if it has one that could be fetched.</summary>
    public byte[]? profilePicture { get; private set; }

    private ServerConnection Server => App.Get<ServerConnection>();

    /// <summary>The login screen's sign-in, which goes on to log in to the server.</summary>
    public async Task OnSignIn()
    {
        var reply = await SignIn();
        if (reply.Value is not { } account)
        {
            // The network is checked before the error, so a lost connection is shown as such
            // whatever the reply says.
            if (!PlayFabManager.Manager!.HasNetwork)
            {
                Login_Panel.panel?.ShowOffline();
            }
            else if (reply.Error is { Code: ErrorCode.NotFound } notOffered)
            {
                Login_Panel.panel?.OfferGuestOnly(notOffered.Message);
            }
            else
            {
                // Cancelling leaves no error and ends here too, so the player gets the sign-in
                // buttons back.
                Login_Panel.panel?.MsgPrint("LOGIN_FAILED", isActiveButtons: true);
            }

            return;
        }

        var players = PlayerManager.Manager!;
        googleName = account.Name;
        players.googleName = account.Name;
        players.googleMailID = account.Email;
        // A download that fails in an expected way gives null, so the login goes on without a
        // picture.
        profilePicture = account.PictureAddress.Length > 0 ? await App.Track(Download(account.PictureAddress)) : null;
        await PlayFabManager.Manager!.Session.GoogleLogin(createAccount: true, account.AuthCode);
    }

    /// <returns>Neither an account nor an error when the player cancelled.</returns>
    public async Task<Reply<GoogleAccount>> SignIn()
    {
        var reply = await AskProvider();
        // Cancelling carries no error, so it is neither logged nor counted as a failed login.
        if (reply.Error is { } error)
        {
            App.Log.LogWarning("The Google sign-in failed: {Reason}", error.Message);
            AnalyticsManager.SendAnalytics("LoginFail", ("Phase", 1));
        }

        return reply;
    }

    public void OnSignOut()
    {
        googleName = "";
        profilePicture = null;
        // With the remembered name gone, the sandbox sheet asks again at the next sign-in; its
        // list of known accounts stays.
        sheet.SignOut();
    }

    /// <summary>
    /// Escapes the values but not the names: the scope below becomes
    /// scope=openid%20email%20profile.
    /// </summary>
    private static string Query(params (string Name, string Value)[] parameters) =>
        "?" + string.Join('&', parameters.Select(each => $"{each.Name}={Uri.EscapeDataString(each.Value)}"));

    private static byte[]? ToPng(byte[] file)
    {
        using var image = Picture.Decode(file);
        using var small = new SKBitmap(PictureSide, PictureSide);
        using var pixels = small.PeekPixels();
        // A null image makes the comparison with true fail, so it gives null just as a failed
        // scaling does.
        using var png = image?.ScalePixels(pixels, new SKSamplingOptions(SKCubicResampler.Mitchell)) == true
            ? small.Encode(SKEncodedImageFormat.Png, 100)
            : null;
        return png?.ToArray();
    }

    private async Task<Reply<GoogleAccount>> AskProvider()
    {
        var found = await Server.Send(new GetGoogleProvider());
        if (found.Value is not { } provider)
        {
            return new(null, found.Error);
        }

        // The provider is sent only the SHA-256 hash of this verifier. The verifier itself goes to
        // the server with the code, which proves that the code is redeemed by the side that asked
        // for it.
        var verifier = RandomNumberGenerator.GetHexString(VerifierLength);
        var question = Query(
            ("response_type", "code"),
            ("client_id", provider.ClientId),
            ("scope", "openid email profile"),
            ("code_challenge_method", "S256"),
            ("code_challenge", Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)))));
        try
        {
            var (code, redirect) = provider.InSandbox
                ? (await AskInSheet(question), SandboxRedirect)
                : await AskInBrowser(provider.AuthorizeAddress + question);
            // The redirect goes along because OAuth expects the same one on redeeming as in the
            // request for the code.
            return code is null ? new(null, null) : await Server.Send(new RedeemGoogleCode(code, verifier, redirect));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            // Both ways of asking report trouble by throwing; here it becomes an ordinary error
            // reply, so callers need no catch of their own for it.
            return new(null, new(ErrorCode.Unreachable, error.Message));
        }
    }

    private async Task<string?> AskInSheet(string question)
    {
        if (await sheet.Choose() is not { } name)
        {
            return null;
        }

        // The sandbox is at the address by which the game knows the server, which the server itself cannot know.
        var page = new Uri(await Server.Address, Api.SandboxPath + "/google/authorize");
        // The body of the answer is the code itself. A status other than success throws, and
        // AskProvider catches that.
        return await App.Track(Server.Http.GetStringAsync(
            $"{page}{question}&redirect_uri={SandboxRedirect}&login_hint={Uri.EscapeDataString(name)}"));
    }

    private async Task<(string? Code, string Redirect)> AskInBrowser(string page)
    {
        // Starts listening before the browser opens, so that even an immediate redirect is
        // received.
        using var redirect = new LoopbackRedirect();
        if (!App.Devices.Browser.Open($"{page}&redirect_uri={redirect.Address}&state={redirect.State}"))
        {
            throw new HttpRequestException("The provider's address is not an https address.");
        }

        var code = redirect.WaitForCode();
        await Task.WhenAny(code, sheet.WaitForCancel());
        sheet.OffPanel();
        // If the player closed the sheet first, the code is still pending and null is returned;
        // disposing the redirect then ends that wait. Awaiting the finished task hands on its
        // code, or null if the player declined.
        return (code.IsCompleted ? await code : null, redirect.Address);
    }

    private async Task<byte[]?> Download(string address)
    {
        try
        {
            using var http =
                new HttpClient { Timeout = Server.Http.Timeout, MaxResponseContentBufferSize = LargestPicture };
            return ToPng(await http.GetByteArrayAsync(new Uri(address)).ConfigureAwait(false));
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or UriFormatException
                or NotSupportedException)
        {
            App.Log.LogWarning("The account's picture could not be fetched: {Reason}", error.Message);
            return null;
        }
    }
}
