namespace Velmar.Game;

/// <summary>The projects at one moment. A retry takes them back together with the cash they cost and paid.</summary>
internal sealed record ProjectSnapshot(
    int SanctionedYear, CFP[] Offers, int PageCount, int[] BoughtOffers, InvestedCFP[] Invested);
