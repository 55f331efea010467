namespace Velmar.Protocol;

/// <summary>A request of the contest section. Once a number is verified, its token goes along in a header.</summary>
public interface IEarnRequest<TAnswer> : IRequest<TAnswer>;

/// <summary>The headers of the contest section's requests.</summary>
public static class EarnHeaders
{
    public const string Token = "X-Earn-Token";
}
