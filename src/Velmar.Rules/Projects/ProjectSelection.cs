namespace Velmar.Rules;

/// <summary>The server's answer to a request for offers: the projects, or why there are none.</summary>
public sealed record ProjectSelection(bool success, CFP[]? selectedCFPs = null, string? error = null);
