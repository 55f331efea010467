namespace Velmar.Rules;

/// <summary>A contest account: who the player is, their rupees and their identity checks.</summary>
public sealed class User
{
    public string Name = "";

    /// <summary>Unique among accounts, since it keys the player's contest entries.</summary>
    public string Email = "";

    /// <summary>Ten digits without the country code; empty for an account that can only practise.</summary>
    public string PhoneNumber = "";
    public string Gender = "";

    // Rupees are exact to the paisa. They are stored and sent as plain JSON numbers, as when they were floats.

    /// <summary>Always <see cref="AmountAdded"/> + <see cref="Winning"/>; see <see cref="Balances"/>.</summary>
    public decimal TotalBalance;

    /// <summary>Deposits and referral credits.</summary>
    public decimal AmountAdded;

    /// <summary>Prize money, the only part that can be withdrawn.</summary>
    public decimal Winning;

    public string Pan_Number = "";
    public string Pan_Name = "";
    public bool PanVerified;

    public Address Address = new();
    public string Aadhar_Number = "";
    public string DateOfBirth = "";
    public string Aaadhar_Gender = "";
    public string Aaadhar_Name = "";
    public string Aaadhar_Phone = "";
    public bool AadharVerified;

    public string BankAccountNumber = "";
    public string BankAccountName = "";
    public string BankAccountIFSC = "";
    public bool BankAccountVerified;

    // These three are stored empty: entries are documents of their own. Only migrated records carry them here.
    public List<UserContest> myContestsJoined = [];
    public List<UserContest> myContestsCompleted = [];
    public List<UserContest> rewardedContests = [];

    public bool IsRequestingWithdrawal;
    public decimal WithdrawalAmount;

    /// <summary>Whether the account has redeemed its one referral code.</summary>
    public bool isUserReferred;

    /// <summary>True until the sign-up bonus has been collected.</summary>
    public bool FirstTime;
    public List<string> referredUserIDs = [];

    /// <summary>What is left of the sign-up discount, in rupees.</summary>
    public int signupBonus;

    public User()
    {
    }

    public User(string name, string email, string phoneNumber, string gender)
    {
        Name = name;
        Email = email;
        PhoneNumber = phoneNumber;
        Gender = gender;
        FirstTime = true;
    }
}
