using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using Pomble.Game.Scenes;

namespace Pomble.Desktop.Tests;

/// <summary>
/// The folders of the game stand in layers, and a folder uses only folders of lower layers. A use is
/// any type a folder's code touches (its signatures, attributes, locals and every member its method
/// bodies call, read or create) and any game namespace its files name (usings, qualified names,
/// cross-references in comments), so a constant that the compiler copies in still counts.
/// </summary>
public partial class GameLayerTests
{
    /// <summary>
    /// The game's folders from the bottom up. Board/Model is a folder of its own; every other folder
    /// counts with its sub-folders.
    /// 1. Foundation: tables, records, preferences, the wallet, sounds, the toolkit.
    /// 2. Board/Model: the board as plain numbers, its rules, the boost table and timers.
    /// 3. Services (ads, analytics) and 4. UI (the popup stack and framework, widgets, the back key,
    ///    the wallet labels). The UI sits above the services rather than beside them: the popup stack
    ///    asks the ads for the interstitial on a close and the back key waits while an ad shows; the
    ///    services never open a popup (their messages go through a hook the scene's registry sets).
    /// 5. Board: a board's session and policy (Board/Session), its lands, pets and labels (Board/View),
    ///    its living pieces (Board/Features) and the play board's own rules and manager (Board/Play),
    ///    over the helpers of the folder itself. It sits under the features rather than beside them,
    ///    because every feature plays on a board: the shops place and pay through it, a challenge or
    ///    a tutorial is one more board. The board never reaches up to a feature; it opens their
    ///    popups by key, and reaches a feature's manager through an interface of its own layer or
    ///    a lower one that the feature implements (the quests' steps, the world strip); the features
    ///    get the board from the scene's popup registry.
    /// 6. The features that play on the board: Shop, Features, Challenge, Tutorial; none uses another.
    /// 7. Scenes: the builders that compose a scene and register its popups.
    /// </summary>
    private static readonly Dictionary<string, int> Layers = new()
    {
        ["Foundation"] = 1,
        ["Board/Model"] = 2,
        ["Services"] = 3,
        ["UI"] = 4,
        ["Board"] = 5,
        ["Shop"] = 6,
        ["Features"] = 6,
        ["Challenge"] = 6,
        ["Tutorial"] = 6,
        ["Scenes"] = 7,
    };

    private const string Root = "Pomble.Game";

    [Fact]
    public void Every_folder_of_the_game_has_a_layer()
    {
        string source = Path.Combine(RepoPaths.Root, "src", "Pomble.Game");
        string[] unlayered = [.. Directory.GetFiles(source, "*.cs", SearchOption.AllDirectories)
            .Where(f => !IsBuildOutput(source, f))
            .Select(f => FolderOfFile(source, f))
            .Concat(typeof(GameScenes).Assembly.GetTypes().Select(FolderOf).OfType<string>())
            .Where(f => !Layers.ContainsKey(f))
            .Distinct()];

        Assert.Empty(unlayered);
    }

    [Fact]
    public void No_folder_of_the_game_uses_its_own_layer_or_one_above_it()
    {
        var wrong = new List<string>();
        foreach (((string from, string to), SortedSet<string> by) in Uses().OrderBy(u => u.Key))
        {
            if (Layers[to] >= Layers[from])
            {
                wrong.Add($"{from} (layer {Layers[from]}) uses {to} (layer {Layers[to]}): {string.Join(", ", by.Take(12))}");
            }
        }

        Assert.True(wrong.Count == 0, "Uses against the layers:\n" + string.Join("\n", wrong));
    }

    /// <summary>Which folder uses which, each with the names that show it.</summary>
    private static Dictionary<(string From, string To), SortedSet<string>> Uses()
    {
        var uses = new Dictionary<(string, string), SortedSet<string>>();
        void Add(string from, string? to, string why)
        {
            if (to != null && to != from)
            {
                if (!uses.TryGetValue((from, to), out SortedSet<string>? set))
                {
                    uses[(from, to)] = set = [];
                }

                set.Add(why);
            }
        }

        foreach (Type type in typeof(GameScenes).Assembly.GetTypes())
        {
            if (FolderOf(type) is not string from)
            {
                continue;
            }

            foreach (Type used in TypesUsedBy(type))
            {
                Add(from, FolderOf(used), $"{Outermost(type).Name} -> {Outermost(used).Name}");
            }
        }

        string source = Path.Combine(RepoPaths.Root, "src", "Pomble.Game");
        foreach (string file in Directory.GetFiles(source, "*.cs", SearchOption.AllDirectories).Where(f => !IsBuildOutput(source, f)))
        {
            string from = FolderOfFile(source, file);
            foreach (Match m in GameNamespace().Matches(File.ReadAllText(file)))
            {
                if (!m.Groups["decl"].Success)
                {
                    Add(from, FolderOfNamespace(m.Groups["ns"].Value), $"{Path.GetFileName(file)} names {m.Groups["ns"].Value}");
                }
            }
        }

        return uses;
    }

    [GeneratedRegex(@"(?<decl>^namespace\s+)?\bPomble\.Game\.(?<ns>[A-Z]\w*(?:\.[A-Z]\w*)?)", RegexOptions.Multiline)]
    private static partial Regex GameNamespace();

    private static bool IsBuildOutput(string source, string file)
    {
        string first = Path.GetRelativePath(source, file).Split(Path.DirectorySeparatorChar)[0];
        return first is "bin" or "obj";
    }

    private static string FolderOfFile(string source, string file)
    {
        string[] parts = Path.GetRelativePath(source, Path.GetDirectoryName(file)!).Split(Path.DirectorySeparatorChar);
        return FolderOfNamespace(string.Join('.', parts)) ?? parts[0];
    }

    private static string? FolderOf(Type type)
    {
        string? ns = Outermost(type).Namespace;
        return ns != null && ns.StartsWith(Root + ".", StringComparison.Ordinal) ? FolderOfNamespace(ns[(Root.Length + 1)..]) : null;
    }

    /// <summary>The layered folder of a namespace below Pomble.Game ("Board.Model.X" is Board/Model, "Shop.Boosts" is Shop).</summary>
    private static string? FolderOfNamespace(string ns)
    {
        string[] parts = ns.Split('.');
        if (parts[0].Length == 0)
        {
            return null;
        }

        return parts.Length > 1 && parts[0] == "Board" && parts[1] == "Model" ? "Board/Model" : parts[0];
    }

    private static Type Outermost(Type type)
    {
        while (type.IsNested)
        {
            type = type.DeclaringType!;
        }

        return type;
    }

    /// <summary>Every type a type's own code touches: its signatures, attributes, locals and method bodies.</summary>
    private static IEnumerable<Type> TypesUsedBy(Type type)
    {
        var found = new HashSet<Type>();
        void Note(Type? t)
        {
            if (t == null || t.IsGenericParameter || !found.Add(t))
            {
                return;
            }

            if (t.HasElementType)
            {
                Note(t.GetElementType());
            }

            if (t.IsGenericType)
            {
                Note(t.GetGenericTypeDefinition());
                foreach (Type a in t.GetGenericArguments())
                {
                    Note(a);
                }
            }
        }

        void NoteAttributes(IEnumerable<CustomAttributeData> attributes)
        {
            foreach (CustomAttributeData a in attributes)
            {
                Note(a.AttributeType);
                foreach (CustomAttributeTypedArgument arg in a.ConstructorArguments.Concat(a.NamedArguments.Select(n => n.TypedValue)))
                {
                    Note(arg.ArgumentType);
                    Note(arg.Value as Type);
                }
            }
        }

        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        Note(type.BaseType);
        foreach (Type i in type.GetInterfaces())
        {
            Note(i);
        }

        NoteAttributes(type.CustomAttributes);
        foreach (FieldInfo f in type.GetFields(All))
        {
            Note(f.FieldType);
            NoteAttributes(f.CustomAttributes);
        }

        foreach (PropertyInfo p in type.GetProperties(All))
        {
            Note(p.PropertyType);
            NoteAttributes(p.CustomAttributes);
        }

        foreach (EventInfo e in type.GetEvents(All))
        {
            Note(e.EventHandlerType);
        }

        foreach (MethodBase m in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            NoteAttributes(m.CustomAttributes);
            if (m is MethodInfo mi)
            {
                Note(mi.ReturnType);
            }

            foreach (ParameterInfo p in m.GetParameters())
            {
                Note(p.ParameterType);
            }

            foreach (Type t in TypesInBody(m))
            {
                Note(t);
            }
        }

        return found;
    }

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>The locals, caught exceptions and the declaring types of the members a method body uses.</summary>
    private static IEnumerable<Type> TypesInBody(MethodBase method)
    {
        MethodBody? body;
        try
        {
            body = method.GetMethodBody();
        }
        catch (InvalidOperationException)
        {
            yield break;
        }

        if (body == null)
        {
            yield break;
        }

        foreach (LocalVariableInfo local in body.LocalVariables)
        {
            yield return local.LocalType;
        }

        foreach (ExceptionHandlingClause clause in body.ExceptionHandlingClauses)
        {
            if (clause.Flags == ExceptionHandlingClauseOptions.Clause)
            {
                yield return clause.CatchType!;
            }
        }

        foreach (MemberInfo member in MembersInBody(method))
        {
            if (member is Type t)
            {
                yield return t;
                continue;
            }

            yield return member.DeclaringType!;
            if (member is MethodInfo { IsGenericMethod: true } generic)
            {
                foreach (Type a in generic.GetGenericArguments())
                {
                    yield return a;
                }
            }
        }
    }

    /// <summary>The methods, fields and types a method body refers to, as its IL names them.</summary>
    private static IEnumerable<MemberInfo> MembersInBody(MethodBase method)
    {
        byte[] il;
        try
        {
            il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        }
        catch (InvalidOperationException)
        {
            yield break;
        }

        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int i = 0; i < il.Length;)
        {
            short value = il[i] == 0xFE ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += il[i] == 0xFE ? 2 : 1;
            OpCode op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    yield return method.Module.ResolveMember(BitConverter.ToInt32(il, i), typeArgs, methodArgs)!;
                    i += 4;
                    break;
                case OperandType.InlineSwitch:
                    i += 4 + (4 * BitConverter.ToInt32(il, i));
                    break;
                default:
                    i += OperandSize(op.OperandType);
                    break;
            }
        }
    }

    private static int OperandSize(OperandType type) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
