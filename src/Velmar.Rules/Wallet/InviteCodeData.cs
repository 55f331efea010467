namespace Velmar.Rules;

/// <summary>An influencer's code. An account that signs up with it gets its value as the sign-up bonus.</summary>
public sealed class InviteCodeData
{
    public string inviteCode = "";
    public string InfluencerName = "";

    /// <summary>In rupees.</summary>
    public int BonusValue;
}
