/*
 * Clears the singleton slots by reflection: each closed Singleton<T> has its own static slot, so
 * the distinct closed bases are gathered once and ResetAll calls ResetSlot on each.
 */
using System.Reflection;
using Pomble.Game.Foundation;

namespace Pomble.Game.Tests;

/// <summary>Empties every manager slot of the game, so a test starts as a fresh process would.</summary>
internal static class ManagerSlots
{
    /// <summary>
    /// Several types can share one closed base, hence Distinct. ResetSlot is found by its name as
    /// text, so renaming it breaks this at run time, not at build time.
    /// </summary>
    private static readonly MethodInfo[] Resets = typeof(Singleton<>).Assembly.GetTypes()
        .Select(SingletonBase)
        .OfType<Type>()
        .Distinct()
        .Select(t => t.GetMethod("ResetSlot", BindingFlags.Static | BindingFlags.NonPublic)!)
        .ToArray();

    public static void ResetAll()
    {
        foreach (MethodInfo reset in Resets)
        {
            reset.Invoke(null, null);
        }
    }

    private static Type? SingletonBase(Type type)
    {
        // An open generic type may have a base with unbound type parameters, on which a static
        // method cannot be invoked.
        if (type.IsGenericTypeDefinition)
        {
            return null;
        }

        for (Type? t = type.BaseType; t != null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Singleton<>))
            {
                return t;
            }
        }

        return null;
    }
}
