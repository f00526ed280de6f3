using Pomble.Game.Scenes;

namespace Pomble.Desktop.Tests;

public partial class GameLayerTests
{
    /// <summary>
    /// Within a layer, the sub-folders (a folder's own files count as one more) use each other in one
    /// direction only: no two of them use each other, directly or around a circle, so that each can be
    /// read, moved and tested with the ones it stands on.
    /// </summary>
    [Fact]
    public void No_sub_folders_of_one_layer_use_each_other_in_a_circle()
    {
        Dictionary<(string From, string To), SortedSet<string>> uses = SubFolderUses();
        var edges = uses.Keys.GroupBy(k => k.From).ToDictionary(g => g.Key, g => g.Select(k => k.To).ToHashSet());
        var circles = new List<string>();
        foreach (List<string> component in StronglyConnected(edges))
        {
            if (component.Count < 2)
            {
                continue;
            }

            var inside = component.ToHashSet();
            IEnumerable<string> why = uses.Where(u => inside.Contains(u.Key.From) && inside.Contains(u.Key.To))
                .OrderBy(u => u.Key)
                .Select(u => $"  {u.Key.From} uses {u.Key.To}: {string.Join(", ", u.Value.Take(40))}");
            circles.Add(string.Join(" <-> ", component.Order()) + "\n" + string.Join("\n", why));
        }

        Assert.True(circles.Count == 0, "Sub-folders in a circle:\n" + string.Join("\n", circles));
    }

    /// <summary>Which sub-folder uses which, within one layer, each with the names that show it.</summary>
    private static Dictionary<(string From, string To), SortedSet<string>> SubFolderUses()
    {
        var uses = new Dictionary<(string, string), SortedSet<string>>();
        foreach (Type type in typeof(GameScenes).Assembly.GetTypes())
        {
            if (SubFolderOf(type) is not string from)
            {
                continue;
            }

            foreach (Type used in TypesUsedBy(type))
            {
                if (SubFolderOf(used) is string to && to != from && Layers[FolderOfNamespace(from.Replace('/', '.'))!] == Layers[FolderOfNamespace(to.Replace('/', '.'))!])
                {
                    if (!uses.TryGetValue((from, to), out SortedSet<string>? set))
                    {
                        uses[(from, to)] = set = [];
                    }

                    set.Add($"{Outermost(type).Name} -> {Outermost(used).Name}");
                }
            }
        }

        return uses;
    }

    /// <summary>The sub-folder of a game type: its namespace's first two parts below Pomble.Game ("Board/View", "UI/Popups", or "Board" for the folder's own files).</summary>
    private static string? SubFolderOf(Type type)
    {
        string? ns = Outermost(type).Namespace;
        if (ns == null || !ns.StartsWith(Root + ".", StringComparison.Ordinal))
        {
            return null;
        }

        string[] parts = ns[(Root.Length + 1)..].Split('.');
        return parts.Length > 1 ? parts[0] + "/" + parts[1] : parts[0];
    }

    // Tarjan's strongly connected components of the uses between sub-folders.
    private static List<List<string>> StronglyConnected(Dictionary<string, HashSet<string>> edges)
    {
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var onStack = new HashSet<string>();
        var result = new List<List<string>>();
        int next = 0;

        void Visit(string v)
        {
            index[v] = low[v] = next++;
            stack.Push(v);
            onStack.Add(v);
            foreach (string w in edges.GetValueOrDefault(v) ?? [])
            {
                if (!index.ContainsKey(w))
                {
                    Visit(w);
                    low[v] = Math.Min(low[v], low[w]);
                }
                else if (onStack.Contains(w))
                {
                    low[v] = Math.Min(low[v], index[w]);
                }
            }

            if (low[v] == index[v])
            {
                var component = new List<string>();
                string w;
                do
                {
                    w = stack.Pop();
                    onStack.Remove(w);
                    component.Add(w);
                }
                while (w != v);
                result.Add(component);
            }
        }

        foreach (string v in edges.Keys.Concat(edges.Values.SelectMany(e => e)).Distinct().Order())
        {
            if (!index.ContainsKey(v))
            {
                Visit(v);
            }
        }

        return result;
    }
}
