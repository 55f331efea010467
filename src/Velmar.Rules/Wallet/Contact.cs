using System.Text.RegularExpressions;

namespace Velmar.Rules;

/// <summary>The forms of what players type about themselves. Game and server check them alike.</summary>
public static partial class Contact
{
    public const int PhoneLength = 10;
    public const int LongestName = 40;
    public const int LongestEmail = 100;

    /// <summary>Makes an address of a name. The domain is reserved, so no mail can reach a stranger.</summary>
    public const string MailDomainSuffix = "@mail.example";

    public static IReadOnlyList<string> Genders { get; } = ["Male", "Female", "Others"];

    public static bool IsPhoneNumber(string? text) => text is { Length: PhoneLength } && text.All(char.IsAsciiDigit);

    public static bool IsEmail(string? text) => text is { Length: <= LongestEmail } && EmailForm().IsMatch(text);

    public static bool IsName(string? text) =>
        !string.IsNullOrWhiteSpace(text) && text.Length <= LongestName && !text.Any(char.IsControl);

    /// <summary>Whether the text can be a contest's id, or a coupon, invite or referral code.</summary>
    public static bool IsCode(string? text) => text is not null && CodeForm().IsMatch(text);

    /// <summary>The address of a player who gave none: the name, less what an address cannot hold.</summary>
    public static string EmailFromName(string name)
    {
        var mailbox = string.Concat(name.Where(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '.'));
        return (mailbox.Length > 0 ? mailbox : "player") + MailDomainSuffix;
    }

    [GeneratedRegex(@"\A[A-Za-z0-9._%+'-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+\z")]
    private static partial Regex EmailForm();

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,80}\z")]
    private static partial Regex CodeForm();
}
