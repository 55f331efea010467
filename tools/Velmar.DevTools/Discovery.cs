using System.CommandLine;

namespace Velmar.DevTools;

/// <summary>A sub-command of <c>scripts/dev</c>.</summary>
internal interface IDevTool
{
    Command CreateCommand();
}

/// <summary>
/// Finds tools, benchmarks and gallery tours by their interface, so that adding one is adding a file.
/// </summary>
internal static class Discovery
{
    public static List<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
