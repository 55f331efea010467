using Microsoft.AspNetCore.DataProtection;

namespace Velmar.Server;

/// <summary>Keeps PAN, Aadhaar and bank account numbers unreadable wherever an account is stored.</summary>
internal sealed class IdentityVault(IDataProtectionProvider protection)
{
    private readonly IDataProtector protector = protection.CreateProtector("Velmar.IdentityNumbers");

    /// <summary>A copy of the account to store.</summary>
    public User Seal(User user) => WithNumbers(user, number => protector.Protect(number));

    public User Open(User stored) => WithNumbers(stored, number => protector.Unprotect(number));

    /// <summary>A copy of the account for lists that others read.</summary>
    public static User WithoutNumbers(User user) => WithNumbers(user, _ => "");

    private static User WithNumbers(User user, Func<string, string> change)
    {
        var copy = DocumentJson.Read<User>(DocumentJson.FieldsOf(user).ToJsonString());
        copy.Pan_Number = Changed(user.Pan_Number);
        copy.Aadhar_Number = Changed(user.Aadhar_Number);
        copy.BankAccountNumber = Changed(user.BankAccountNumber);
        return copy;

        string Changed(string number) => string.IsNullOrEmpty(number) ? "" : change(number);
    }
}
