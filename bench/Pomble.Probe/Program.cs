using System.Globalization;
using Pomble.Probe;

// Probes of the real game from outside; bench/first-impressions.sh runs them all (see bench/README.md).
string Arg(int i, string fallback) => args.Length > i ? args[i] : fallback;
double Number(int i, double fallback) => args.Length > i ? double.Parse(args[i], CultureInfo.InvariantCulture) : fallback;

switch (Arg(0, ""))
{
    case "prepare":
        // <dir>: a seven-world data folder in <dir>/save.
        GameSetup.MakeSave(Path.Combine(args[1], "save"));
        break;
    case "prepare-lists":
        // <dir>: the pictures of each world and the buttons' canvas positions, for the memory probe.
        string scratch = Path.Combine(args[1], "scratch");
        List<string[]> lists = GameSetup.PicturesPerWorld(scratch);
        File.WriteAllLines(Path.Combine(args[1], "pictures.txt"), lists.Select(l => string.Join(' ', l)));
        (System.Numerics.Vector2[] worlds, System.Numerics.Vector2 buy, System.Numerics.Vector2 land) = GameSetup.Positions(Path.Combine(args[1], "scratch2"));
        File.WriteAllLines(Path.Combine(args[1], "pictures.txt.positions"), worlds.Append(buy).Append(land).Select(p => FormattableString.Invariant($"{p.X} {p.Y}")));
        (System.Numerics.Vector2 yesMin, System.Numerics.Vector2 yesMax) = GameSetup.QuitYes(Path.Combine(args[1], "scratch3"));
        File.WriteAllLines(Path.Combine(args[1], "pictures.txt.quit-yes"), new[] { yesMin, yesMax }.Select(p => FormattableString.Invariant($"{p.X} {p.Y}")));
        break;
    case "first-picture":
        // <build> <save> [runs] [folder for the pictures of the last run]
        FirstPictures(args[1], args[2], (int)Number(3, 5), Arg(4, ""));
        break;
    case "rest":
        // <build> <save> [seconds]
        AtRest.Run(args[1], args[2], Number(3, 20));
        break;
    case "memory":
        // <build> <save> <minutes> <pictures.txt>
        PeakMemory.Run(args[1], args[2], Number(3, 10), args[4]);
        break;
    case "soak":
        // <build> <save> <minutes> <pictures.txt> [seed]: random play through the window, memory every 30 s
        Soak.Run(args[1], args[2], Number(3, 60), args[4], (int)Number(5, 33));
        break;
    case "save-load":
        // <save> [runs]
        SaveLoad.Run(args[1], (int)Number(2, 7));
        break;
    case "save-load-once":
        SaveLoad.Once(args[1]);
        break;
    case "load-steps":
        // <save> [runs]: each step of the load and save path timed on its own
        LoadSteps.Run(args[1], (int)Number(2, 7));
        break;
    case "load-steps-once":
        LoadSteps.Once(args[1]);
        break;
    case "save-in-game":
        // <save> [runs]: the first save as the game makes it, after a headless start and 3 s on the board
        SaveInGame.Run(args[1], (int)Number(2, 7));
        break;
    case "save-in-game-once":
        SaveInGame.Once(args[1]);
        break;
    case "bare-first":
        Bare.FirstPicture(Arg(1, ""));
        break;
    case "bare-rest":
        Bare.Rest(Arg(1, ""));
        break;
    case "bare-worlds":
        Bare.Worlds(args[1], (float)Number(2, 8), Arg(3, ""));
        break;
    default:
        Console.Error.WriteLine("Modes: prepare, prepare-lists, first-picture, rest, memory, soak, save-load (see bench/README.md).");
        return 2;
}

return 0;

static void FirstPictures(string build, string save, int runs, string pictures)
{
    var game = new List<FirstPicture.Result>();
    var bare = new List<FirstPicture.Result>();
    for (int i = 0; i < runs; i++)
    {
        string data = AtRest.Copy(save);
        string? folder = i == runs - 1 && pictures.Length > 0 ? pictures : null;
        if (folder != null)
        {
            Directory.CreateDirectory(folder);
        }

        game.Add(FirstPicture.Measure(() => Watched.Game(build, data), 6, folder));
        bare.Add(FirstPicture.Measure(() => Watched.Bare("bare-first"), 2, null));
        Directory.Delete(data, recursive: true);
        Console.WriteLine(FormattableString.Invariant($"  run {i + 1}: game window {game[^1].Window:0.000} s, picture {game[^1].Picture:0.000} s; bare window {bare[^1].Window:0.000} s, picture {bare[^1].Picture:0.000} s"));
    }

    static double Median(IEnumerable<double> v)
    {
        List<double> s = [.. v.Order()];
        return s[s.Count / 2];
    }

    Console.WriteLine($"  median of {runs} launches, seconds from launch   game    bare loop");
    Console.WriteLine(FormattableString.Invariant($"    window on screen                          {Median(game.Select(r => r.Window)),6:0.000}   {Median(bare.Select(r => r.Window)),6:0.000}"));
    Console.WriteLine(FormattableString.Invariant($"    first full loading picture                {Median(game.Select(r => r.Picture)),6:0.000}   {Median(bare.Select(r => r.Picture)),6:0.000}"));
    Console.WriteLine(FormattableString.Invariant($"    loading screen left                       {Median(game.Select(r => r.Leave ?? double.NaN)),6:0.000}"));
    Console.WriteLine(FormattableString.Invariant($"    board complete                            {Median(game.Select(r => r.PlayComplete ?? double.NaN)),6:0.000}"));
    Console.WriteLine(FormattableString.Invariant($"    frames between the two: {Median(game.Select(r => (double)r.HalfBuilt)):0} ({Median(game.Select(r => r.HalfBuiltSeconds)):0.000} s), most white in one: {Median(game.Select(r => r.MaxWhite)) * 100:0} %"));
}
