namespace Velmar.Protocol;

/// <summary>Reads a player's user data. Anyone may, but only its owner gets the contact details in it.</summary>
/// <param name="Keys">None asks for all of them.</param>
public sealed record GetUserData(string PlayerId, string[] Keys) : IRequest<Dictionary<string, string>>;

/// <summary>Stores some of the caller's user data, all of it or none.</summary>
/// <param name="Writer">Names one run of the game.</param>
/// <param name="Sequence">Counts that run's writes, so that one held up on its way cannot undo a later one.</param>
public sealed record SetUserData(Dictionary<string, string> Data, Guid Writer, long Sequence) : IRequest<bool>;
