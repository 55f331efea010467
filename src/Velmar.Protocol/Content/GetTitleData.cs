namespace Velmar.Protocol;

/// <summary>Asks for the catalogues, the deck, the notice texts and the current version, by key.</summary>
public sealed record GetTitleData : IRequest<IReadOnlyDictionary<string, string>>;
