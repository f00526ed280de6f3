using System.Numerics;
using System.Reflection;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Storage;
using Pomble.Game.Features;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;

namespace Pomble.Probe;

/// <summary>
/// What the probes need of the game itself, built through its own code: a save with all seven
/// worlds open, and where the buttons a player presses sit on the canvas.
/// </summary>
internal static class GameSetup
{
    public const int Worlds = 7;

    /// <summary>
    /// A data folder as a player has it after weeks of play: the tutorial done, seven worlds open,
    /// every land bought and a pet on most of them, a wallet that buys anything. Written by the
    /// game's own managers, as the game writes it when it goes to the background.
    /// </summary>
    public static void MakeSave(string dataDir)
    {
        WriteSave(dataDir);
        PlayerPrefs.Close();
    }

    private static GameHost WriteSave(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var host = new GameHost();
        DataFolder.Use(dataDir);
        PlayerPrefs.Store = new SqlitePreferenceStore(Path.Combine(dataDir, "prefs.db"));
        CoreManagers.Ensure();
        GamePrefs.First = 1;
        UserData record = DataManager.userData;
        record.lands ??= [];
        while (record.lands.Count < Worlds)
        {
            record.newMap(record.lands);
        }

        for (int w = 0; w < Worlds; w++)
        {
            for (int cell = 0; cell < 16; cell++)
            {
                LandGame land = record.lands[w][cell];
                land.LevelLand = 1 + (cell % 3);
                land.ID = cell < 12 ? 1 + (cell % 11) : 0;
            }
        }

        UserDataGame profile = UserDatabase.Instance!.UserData;
        profile.level = 40;
        profile.gold = 1_000_000_000_000L;
        // Named "diamon" in older builds; the probe builds against those too.
        (typeof(UserDataGame).GetField("diamonds") ?? typeof(UserDataGame).GetField("diamon"))!.SetValue(profile, 100_000L);
        profile.EXPLevel = long.MaxValue / 4;
        profile.BetterPet = 1;
        GameDataSave.Instance!.SaveNow();
        return host;
    }

    /// <summary>
    /// Canvas positions of the world buttons to press in turn (there and back through the seven:
    /// 1 to 6, then 5 to 0, each where it stands once the one before was chosen, as a strip that
    /// scrolls puts it), the buy button and a land, from a headless Play scene over a fresh copy of
    /// the save (once per process: the game's managers stay).
    /// </summary>
    public static (Vector2[] Worlds, Vector2 Buy, Vector2 Land) Positions(string dataDir)
    {
        GameHost host = WriteSave(dataDir);
        host.Scenes.Register(PlaySceneBuilder.SceneName, PlaySceneBuilder.Build);
        host.Scenes.LoadNow(PlaySceneBuilder.SceneName);
        host.Step(1f / 60f);
        int[] order = [.. Enumerable.Range(1, Worlds - 1), .. Enumerable.Range(0, Worlds - 1).Reverse()];
        var presses = new Vector2[order.Length];
        for (int i = 0; i < order.Length; i++)
        {
            presses[i] = Centre($"World {order[i]}");
            Choose(order[i]);
            for (int frame = 0; frame < 60; frame++)
            {
                host.Step(1f / 60f);
            }
        }

        return (presses, Centre("BuyButton"), Centre("Land 5"));
    }

    /// <summary>The canvas rectangle of the quit question's "Yes" (the back key on the board asks it), which a soak never presses.</summary>
    public static (Vector2 Min, Vector2 Max) QuitYes(string dataDir)
    {
        GameHost host = WriteSave(dataDir);
        host.Scenes.Register(PlaySceneBuilder.SceneName, PlaySceneBuilder.Build);
        host.Scenes.LoadNow(PlaySceneBuilder.SceneName);
        for (int frame = 0; frame < 120; frame++)
        {
            host.Step(1f / 60f);
            if (frame == 60)
            {
                host.Input.BackKey();
            }
        }

        GameObject yes = GameObject.Find("Yes") ?? throw new InvalidOperationException("The back key on the board asked nothing.");
        return yes.WorldBounds;
    }

    /// <summary>Chooses a world as its button does: older builds through a static call, newer ones through the strip of world buttons.</summary>
    private static void Choose(int world)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance;
        if (typeof(SelectMapManager).GetMethod("Select", BindingFlags.Public | BindingFlags.Static) is { } select)
        {
            select.Invoke(null, [world]);
        }
        else
        {
            SelectMapManager strip = GameObject.Find("World Strip")?.GetComponent<SelectMapManager>() ?? throw new InvalidOperationException("The Play scene has no world strip.");
            typeof(SelectMapManager).GetMethod("Press", Public)!.Invoke(strip, [world]);
        }
    }

    /// <summary>
    /// The pictures the Play screen draws for each world, one line per world, from a headless Play
    /// scene: each as its asset path and the largest size it is drawn at in canvas units
    /// ("path@width x height"; 0 x 0 for a sliced or part-filled picture, which is drawn from all its pixels).
    /// </summary>
    public static List<string[]> PicturesPerWorld(string dataDir)
    {
        Positions(dataDir);
        GameHost host = GameHost.Current!;
        var lists = new List<string[]>();
        for (int w = 0; w < Worlds; w++)
        {
            Choose(w);
            for (int i = 0; i < 30; i++)
            {
                host.Step(1f / 60f);
            }

            var sizes = new Dictionary<string, Vector2>(StringComparer.Ordinal);
            foreach (ref readonly DrawCommand cmd in host.Render().Commands)
            {
                if (cmd.Sprite is { IsGenerated: false, Texture: null } s)
                {
                    bool whole = (cmd.ImageType == ImageType.Sliced && s.Border != Vector4.Zero) || (cmd.ImageType == ImageType.Filled && cmd.FillAmount < 1f) || sizes.GetValueOrDefault(s.Path, Vector2.One) == Vector2.Zero;
                    sizes[s.Path] = whole ? Vector2.Zero : Vector2.Max(sizes.GetValueOrDefault(s.Path), cmd.Size);
                }
            }

            lists.Add([.. sizes.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => FormattableString.Invariant($"{p.Key}@{p.Value.X:0}x{p.Value.Y:0}"))]);
        }

        return lists;
    }

    private static Vector2 Centre(string name)
    {
        GameObject o = GameObject.Find(name) ?? throw new InvalidOperationException($"The Play scene has no '{name}'.");
        (Vector2 min, Vector2 max) = o.WorldBounds;
        return (min + max) / 2;
    }
}
