/*
 * Searches the engine and game assemblies by reflection for static fields that can be reassigned
 * or that hold a changeable collection, and compares their names with a list of accepted ones.
 * StaticState walks the types and yields names, and IsMutableCollection judges the field types.
 * The comparison runs both ways, so an accepted entry whose field is gone fails the test too.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pomble.Engine.Core;
using Pomble.Game.Foundation;

namespace Pomble.Game.Tests.Hosting;

/// <summary>
/// The running game owns its state: a static field that can change (or a static collection that can
/// be filled) in the engine or the game is shared by every game in the process. New ones fail here;
/// the few that stay are caches of data that never changes, and say why.
/// </summary>
public sealed class StaticStateTests
{
    /// <summary>
    /// Keys must match exactly what StaticState yields: the full type name cut at the generic
    /// arity, a dot, then the field or property name. The values are reasons for the reader; the
    /// test does not use them.
    /// </summary>
    private static readonly Dictionary<string, string> Allowed = new()
    {
        ["Pomble.Engine.Core.SlotNumbers._count"] =
            "numbers the types that have a slot in a host's registry; a number, once given, never changes and is no game state",
        ["Pomble.Engine.Rendering.Texture2D._lastId"] =
            "makes each run-time picture's key unique in the process, so two games' pictures never share a texture",
        ["Pomble.Engine.Rendering.SpriteCache.ByRoot"] =
            "sprites of one assets folder: a sprite only describes a file and never changes, so every game shares them",
        ["Pomble.Engine.UI.Typography.RichTextParser._state"] =
            "thread-static scratch of one parse (colour stack, pending characters); it holds nothing between parses",
        ["Pomble.Game.Foundation.Prefs.PrefKeys.WorldKeys"] =
            "per-world preference keys: a key is only its family's prefix and the world's number, so every game shares them",
        ["Pomble.Game.Foundation.Yielders._timeInterval"] =
            "wait objects by duration: a wait only holds its duration, so every game shares them",
    };

    /// <summary>
    /// Open generic definitions, because a field's type is reduced to its definition before the
    /// lookup.
    /// </summary>
    private static readonly Type[] MutableCollections =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Stack<>), typeof(Queue<>),
        typeof(SortedDictionary<,>), typeof(SortedSet<>), typeof(LinkedList<>), typeof(ConcurrentDictionary<,>),
        typeof(ConcurrentQueue<>), typeof(ConcurrentBag<>), typeof(ConcurrentStack<>),
    ];

    [Fact]
    public void No_static_field_of_the_engine_or_the_game_holds_state_that_can_change()
    {
        // GameHost and Singleton are named only to reach the engine's and the game's assemblies.
        string[] found = [.. StaticState(typeof(GameHost).Assembly).Concat(StaticState(typeof(Singleton<>).Assembly)).Order()];

        Assert.Empty(found.Except(Allowed.Keys));
        Assert.Empty(Allowed.Keys.Except(found));
    }

    private static IEnumerable<string> StaticState(Assembly assembly)
    {
        foreach (Type type in assembly.GetTypes())
        {
            // Holders of lambdas and similar types have names starting with < and cache delegates
            // in static fields, which is no game state.
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<')
                || type.Namespace?.StartsWith("System.", StringComparison.Ordinal) == true)
            {
                continue;
            }

            foreach (FieldInfo field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                bool backingField = field.Name.Contains("k__BackingField", StringComparison.Ordinal);
                // Constants cannot change. The field behind an automatic property carries the same
                // attribute as the skipped ones but does hold state, so it stays in.
                if (field.IsLiteral || (field.IsDefined(typeof(CompilerGeneratedAttribute)) && !backingField))
                {
                    continue;
                }

                // Readonly fixes only the reference, so a readonly List can still be filled and
                // counts as state.
                if (!field.IsInitOnly || IsMutableCollection(field.FieldType))
                {
                    // A property's field is reported under the property's name:
                    // <Count>k__BackingField becomes Count.
                    string name = backingField ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
                    yield return $"{(type.FullName ?? type.Name).Split('`')[0]}.{name}";
                }
            }
        }
    }

    /// <summary>
    /// The declared type decides, not the object held: List&lt;int&gt; reduces to List&lt;&gt; and
    /// is found in the table.
    /// </summary>
    private static bool IsMutableCollection(Type type) =>
        type.IsGenericType && MutableCollections.Contains(type.GetGenericTypeDefinition());
}
