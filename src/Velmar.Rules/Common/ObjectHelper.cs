/*
 * Walks an object graph by reflection, with one dictionary from source to copy passed down the
 * recursion. Copy handles single objects and hands arrays to CopyArray, which calls back for
 * elements that need copies of their own.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmar.Rules;

/// <summary>Copies of whole records, for retry snapshots and the like.</summary>
public static class ObjectHelper
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Copies every field of a record's graph, stored or not. What is shared inside the graph stays shared inside
    /// the copy. Event subscribers are left behind.
    /// </summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static T? CreateDeepCopy<T>(T? obj) => (T?)Copy(obj, new(ReferenceEqualityComparer.Instance));

    private static object? Copy(object? source, Dictionary<object, object> copies)
    {
        // Following a delegate would drag its target objects into the copy.
        if (source is null or Delegate)
        {
            return null;
        }

        var type = source.GetType();
        if (IsImmutable(type))
        {
            return source;
        }

        if (copies.TryGetValue(source, out var known))
        {
            return known;
        }

        if (source is Array array)
        {
            return CopyArray(array, copies);
        }

        // Registered before its fields are filled, so a cycle back to the source finds this copy
        // instead of recursing forever. No constructor runs; the loop sets the fields.
        var copy = copies[source] = RuntimeHelpers.GetUninitializedObject(type);
        // Reflection on a derived type omits the private fields of its bases, hence the climb.
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(OwnFields))
            {
                field.SetValue(copy, Copy(field.GetValue(source), copies));
            }
        }

        return copy;
    }

    private static Array CopyArray(Array source, Dictionary<object, object> copies)
    {
        var copy = (Array)source.Clone();
        copies[source] = copy;
        if (!IsImmutable(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < source.Length; i++)
            {
                copy.SetValue(Copy(source.GetValue(i), copies), i);
            }
        }

        return copy;
    }

    /// <summary>
    /// A struct such as DateTime is none of these, so it is copied field by field, including any
    /// references inside.
    /// </summary>
    private static bool IsImmutable(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);
}
