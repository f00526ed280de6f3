using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Pomble.Engine.Core;

namespace Pomble.Engine.Serialization;

/// <summary>
/// Walks an object graph of plain records and replaces every single or double that is not a finite
/// number: a field gets the value a new instance of its record carries (or 0), a list element gets 0.
/// A NaN volume or an infinite bonus then cannot spread through the game or into the save file.
/// </summary>
public static class NonFiniteRepair
{
    internal enum Kind
    {
        /// <summary>Holds no number that can be broken: a primitive, an enumeration, a text, a structure, a list of those.</summary>
        Nothing,
        List,
        Record,
    }

    /// <summary>Repairs the graph in place and returns how many numbers were replaced.</summary>
    public static int Repair(object root, IReadOnlySet<Type>? skipTypes = null) => Repair(root, skipTypes, new Layouts());

    /// <summary>
    /// Repairs the graph in place and returns how many numbers were replaced, with what is known of
    /// the types' fields kept in <paramref name="layouts"/> for the next walk.
    /// </summary>
    public static int Repair(object root, IReadOnlySet<Type>? skipTypes, Layouts layouts)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(layouts);
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        int count = Visit(root, skipTypes, visited, layouts);
        if (count > 0)
        {
            Log.Warning($"{count} number(s) that were not finite were replaced by their defaults.");
        }

        return count;
    }

    private static int Visit(object node, IReadOnlySet<Type>? skip, HashSet<object> visited, Layouts layouts)
    {
        Type type = node.GetType();
        Layout layout = layouts.Of(type);
        if (layout.Kind == Kind.Nothing || (skip != null && skip.Contains(type)) || !visited.Add(node))
        {
            return 0;
        }

        int count = 0;
        if (layout.Kind == Kind.List)
        {
            var list = (IList)node;
            for (int i = 0; i < list.Count; i++)
            {
                switch (list[i])
                {
                    case float f when !float.IsFinite(f):
                        list[i] = 0f;
                        count++;
                        break;
                    case double d when !double.IsFinite(d):
                        list[i] = 0d;
                        count++;
                        break;
                    case { } item:
                        count += Visit(item, skip, visited, layouts);
                        break;
                }
            }

            return count;
        }

        object? fresh = null;
        foreach (FieldInfo field in layout.Fields)
        {
            object? value = field.GetValue(node);
            if (value is float f && !float.IsFinite(f))
            {
                fresh ??= NewOrNull(type);
                float replacement = fresh != null && field.GetValue(fresh) is float d && float.IsFinite(d) ? d : 0f;
                field.SetValue(node, replacement);
                count++;
            }
            else if (value is double g && !double.IsFinite(g))
            {
                fresh ??= NewOrNull(type);
                double replacement = fresh != null && field.GetValue(fresh) is double d && double.IsFinite(d) ? d : 0d;
                field.SetValue(node, replacement);
                count++;
            }
            else if (value != null && !field.FieldType.IsPrimitive)
            {
                count += Visit(value, skip, visited, layouts);
            }
        }

        return count;
    }

    private static object? NewOrNull(Type type)
    {
        try
        {
            return type.GetConstructor(Type.EmptyTypes) != null ? Activator.CreateInstance(type) : null;
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }

    /// <summary>Whether a value of this declared type can hold a number that is not finite, or a record or list that does.</summary>
    private static bool MayHoldNumbers(Type declared) =>
        declared == typeof(float) || declared == typeof(double) || Nullable.GetUnderlyingType(declared) != null
        || !(declared.IsValueType || declared == typeof(string));

    /// <summary>What the walk needs to know of each type, worked out once per type (the types' fields never change).</summary>
    public sealed class Layouts
    {
        private readonly ConcurrentDictionary<Type, Layout> _byType = new();

        internal Layout Of(Type type) => _byType.TryGetValue(type, out Layout? known) ? known : _byType.GetOrAdd(type, Build);

        private static Layout Build(Type type)
        {
            if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            {
                return Layout.Nothing;
            }

            if (typeof(IList).IsAssignableFrom(type))
            {
                // A list of plain numbers other than singles and doubles, or of texts, holds nothing to repair.
                Type? element = type.IsArray ? type.GetElementType()
                    : type.IsGenericType && type.GetGenericArguments() is [Type only] ? only : null;
                return element != null && !MayHoldNumbers(element) && element != typeof(object) ? Layout.Nothing : Layout.AList;
            }

            if (type.IsValueType || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            {
                return Layout.Nothing;
            }

            // Only what reaches the file matters: public fields and private ones included on purpose.
            FieldInfo[] fields =
            [
                .. type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
                    .Where(f => (f.IsPublic || f.GetCustomAttribute<System.Text.Json.Serialization.JsonIncludeAttribute>() != null) && MayHoldNumbers(f.FieldType)),
            ];
            return new Layout(Kind.Record, fields);
        }
    }

    internal sealed class Layout(Kind kind, FieldInfo[] fields)
    {
        public static readonly Layout Nothing = new(Kind.Nothing, []);
        public static readonly Layout AList = new(Kind.List, []);

        public Kind Kind { get; } = kind;

        /// <summary>The record's fields that can hold a broken number, a record or a list.</summary>
        public FieldInfo[] Fields { get; } = fields;
    }
}
