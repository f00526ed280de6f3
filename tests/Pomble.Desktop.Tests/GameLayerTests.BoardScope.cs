using System.Reflection;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Play;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Scenes;
using Pomble.Game.UI.Popups;

namespace Pomble.Desktop.Tests;

/// <summary>
/// Board scope: what a second board has its own copy of reaches each piece from its board's session,
/// never from a singleton or the running game's shared state, and the play board's manager is the
/// play board's own, named by no one outside the Board layer.
/// </summary>
public partial class GameLayerTests
{
    /// <summary>The namespaces of the pieces that serve any board: sessions, views, living pieces, wallet labels and counters.</summary>
    private static readonly string[] PerBoardNamespaces =
    [
        "Pomble.Game.Board.Session", "Pomble.Game.Board.View", "Pomble.Game.Board.Features", "Pomble.Game.UI.Wallet",
    ];

    /// <summary>What a board has its own copy of: reaching one of these through the running game's shared state takes another board's.</summary>
    private static readonly Type[] BoardOwned =
    [
        typeof(Wallet), typeof(Wallet.PlayerWallet), typeof(BoostTimers), typeof(BoostFactors), typeof(BoardSession),
        typeof(BoardModel), typeof(PlaySession.PlayerFactors), typeof(PetTaps),
    ];

    [Fact]
    public void Nothing_outside_the_board_layer_names_the_play_boards_manager()
    {
        string source = Path.Combine(RepoPaths.Root, "src", "Pomble.Game");
        string[] naming = [.. Directory.GetFiles(source, "*.cs", SearchOption.AllDirectories)
            .Where(f => !IsBuildOutput(source, f) && FolderOfFile(source, f) is not ("Board" or "Board/Model"))
            .Where(f => File.ReadAllText(f).Contains(nameof(OpenLandManager), StringComparison.Ordinal))
            .Select(f => Path.GetRelativePath(source, f))];
        string[] using_ = [.. typeof(GameScenes).Assembly.GetTypes()
            .Where(t => FolderOf(t) is string folder && folder is not ("Board" or "Board/Model"))
            .Where(t => TypesUsedBy(t).Contains(typeof(OpenLandManager)))
            .Select(t => t.FullName!)];

        Assert.Empty(naming);
        Assert.Empty(using_);
    }

    [Fact]
    public void No_piece_that_serves_a_board_is_a_singleton_or_reads_a_boards_state_from_the_running_game()
    {
        var wrong = new List<string>();
        foreach (Type type in typeof(GameScenes).Assembly.GetTypes().Where(t => PerBoardNamespaces.Contains(Outermost(t).Namespace)))
        {
            // A popup is the scene's (one registry per scene), and acts on the board the registry gives it.
            for (Type? b = type.BaseType; b != null && b != typeof(PopupInGame); b = b.BaseType)
            {
                if (b.IsGenericType && b.GetGenericTypeDefinition() == typeof(Singleton<>))
                {
                    wrong.Add($"{type.Name} is a singleton");
                }
            }

            foreach (MemberInfo member in MembersUsedBy(type))
            {
                if (ReadsBoardStateFromTheGame(member))
                {
                    wrong.Add($"{type.Name} reads {member.DeclaringType?.Name}.{member.Name}{(member is MethodInfo { IsGenericMethod: true } m ? "<" + string.Join(", ", m.GetGenericArguments().Select(a => a.Name)) + ">" : "")}");
                }
            }
        }

        Assert.True(wrong.Count == 0, "Pieces that serve any board but take the game's one copy:\n" + string.Join("\n", wrong.Distinct()));
    }

    // The player's wallet and timers by their game-wide doors, or a board-owned type from the host's state.
    private static bool ReadsBoardStateFromTheGame(MemberInfo member) => member switch
    {
        MethodInfo { Name: "get_Player" } m when m.DeclaringType == typeof(Wallet) => true,
        MethodInfo { Name: nameof(BoostTimers.ForPlayer) } m when m.DeclaringType == typeof(BoostTimers) => true,
        MethodInfo { IsGenericMethod: true } m when m.DeclaringType == typeof(HostState) => m.GetGenericArguments().Any(a => BoardOwned.Contains(a)),
        _ => false,
    };

    /// <summary>Every method, field or type the IL of a type's own methods (and of the closures the compiler made for it) refers to.</summary>
    private static IEnumerable<MemberInfo> MembersUsedBy(Type type)
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        IEnumerable<Type> types = [type, .. type.GetNestedTypes(All)];
        foreach (Type t in types)
        {
            foreach (MethodBase method in t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)))
            {
                foreach (MemberInfo member in MembersInBody(method))
                {
                    yield return member;
                }
            }
        }
    }
}
