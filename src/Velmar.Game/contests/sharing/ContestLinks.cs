using System.Web;

namespace Velmar.Game;

/// <summary>The links that lead to a contest, made from the settings under "Links".</summary>
internal sealed class ContestLinks
{
    private const string Query = "?q=";

    public string WebAddress { get; init; } = "https://velmar.example/";
    public string LinkDomain { get; init; } = "https://link.velmar.example";
    public string AndroidPackage { get; init; } = "example.velmar.quenta";
    public string IosIdentifier { get; init; } = "example.velmar.quenta";

    /// <summary>The deep link inside a shared one, or the link itself if it is not wrapped.</summary>
    public static Uri? Unwrap(string link) =>
        !Uri.TryCreate(link, UriKind.Absolute, out var address) ? null
        : HttpUtility.ParseQueryString(address.Query)["link"] is not { } inner ? address
        : Uri.TryCreate(inner, UriKind.Absolute, out var deep) ? deep
        : null;

    /// <summary>The contest that a deep link names. An id also names files, so only a plain one is taken.</summary>
    public static string? ContestOf(Uri deepLink) =>
        deepLink.Query.Length > Query.Length && deepLink.Query[Query.Length..] is var id && Contact.IsCode(id)
            ? id
            : null;

    public string To(string contestId) =>
        $"{LinkDomain}/?contestID=01233&link={Uri.EscapeDataString(WebAddress + Query + contestId)}"
        + $"&apn={AndroidPackage}&ibi={IosIdentifier}";
}
