using System.Collections;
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
    /// <summary>Repairs the graph in place and returns how many numbers were replaced.</summary>
    public static int Repair(object root, IReadOnlySet<Type>? skipTypes = null)
    {
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        int count = Visit(root, skipTypes, visited);
        if (count > 0)
        {
            Log.Warning($"{count} number(s) that were not finite were replaced by their defaults.");
        }

        return count;
    }

    private static int Visit(object node, IReadOnlySet<Type>? skip, HashSet<object> visited)
    {
        Type type = node.GetType();
        if (type.IsPrimitive || type.IsEnum || node is string || (skip != null && skip.Contains(type)) || !visited.Add(node))
        {
            return 0;
        }

        int count = 0;
        if (node is IList list)
        {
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
                        count += Visit(item, skip, visited);
                        break;
                }
            }

            return count;
        }

        if (type.IsValueType || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
        {
            return 0;
        }

        object? fresh = null;
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
        {
            // Only what reaches the file matters: public fields and private ones included on purpose.
            if (!field.IsPublic && field.GetCustomAttribute<System.Text.Json.Serialization.JsonIncludeAttribute>() == null)
            {
                continue;
            }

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
                count += Visit(value, skip, visited);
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
}
