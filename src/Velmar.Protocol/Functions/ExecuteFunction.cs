using System.Text.Json;

namespace Velmar.Protocol;

/// <summary>Calls one of the server's functions by name. The argument record and the result are JSON text.</summary>
public sealed record ExecuteFunction(string Name, string Arguments) : IRequest<string>
{
    public static ExecuteFunction With(string name, object? arguments = null) =>
        new(name, JsonSerializer.Serialize(arguments ?? new NoArguments(), Api.Json));
}

/// <summary>The argument record of a function that takes none.</summary>
public sealed record NoArguments;
