namespace Velmar.Rules;

/// <summary>A discount on one ticket, which each account can use once.</summary>
public sealed class CouponCodeData
{
    public string Code = "";
    public string InfluencerName = "";

    /// <summary>In rupees.</summary>
    public int BonusValue;
}
