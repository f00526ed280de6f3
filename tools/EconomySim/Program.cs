/*
 * Turns the command line into SimOptions, runs the whole simulation, then prints one table row per
 * recorded milestone and a closing line. Numbers are read and written with the invariant culture,
 * so the machine's locale changes neither.
 */
using System.Globalization;
using EconomySim;

// Prints the pace of a greedy player: the time to every player level and world.
// Usage: dotnet run --project tools/EconomySim [-- --taps 1 --step 0.5 --no-eggs --no-rewards]
var options = new SimOptions();
for (int i = 0; i < args.Length; i++)
{
    // An option with a value moves i onto that value, and the loop then steps past it: "--hours 2"
    // gives 7200 seconds. A value option standing last fails its guard and is reported as unknown.
    // A repeated option overrides the earlier one.
    options = args[i] switch
    {
        "--taps" when i + 1 < args.Length => options with { TapsPerSecond = float.Parse(args[++i], CultureInfo.InvariantCulture) },
        "--step" when i + 1 < args.Length => options with { Step = float.Parse(args[++i], CultureInfo.InvariantCulture) },
        "--hours" when i + 1 < args.Length => options with { MaxSeconds = 3600 * float.Parse(args[++i], CultureInfo.InvariantCulture) },
        "--no-eggs" => options with { Eggs = false },
        "--no-rewards" => options with { LevelRewards = false },
        "--pet-shop" => options with { PetShop = true },
        _ => throw new ArgumentException("Unknown option " + args[i]),
    };
}

EconomySimulation sim = EconomySimulation.RunDefault(options);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Greedy player: {options.TapsPerSecond} taps/s, eggs {(options.Eggs ? "on" : "off")}, level rewards {(options.LevelRewards ? "on" : "off")}, pet shop {(options.PetShop ? "on" : "off")}, step {options.Step} s"));
Console.WriteLine("  time      level  worlds  best pet        coin/s     pet price  shop pets");
foreach (Milestone m in sim.Milestones)
{
    Console.WriteLine(string.Create(
        CultureInfo.InvariantCulture,
        $"  {Clock(m.Seconds),-9} {m.Level,5}  {m.Worlds,6}  {m.BestPet,8}  {m.PerSecond,12:0.#}  {m.PetPrice,12}  {m.ShopPets,9}{(m.OpenedWorld ? "   <- world " + m.Worlds + " opens" : string.Empty)}"));
}

Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Stopped after {Clock(sim.Seconds)} with {sim.Worlds} worlds."));

static string Clock(float seconds)
{
    // TotalHours is used because Hours wraps at a day: 90000 seconds prints as 25:00:00, not
    // 1:00:00.
    var t = TimeSpan.FromSeconds(seconds);
    return string.Create(CultureInfo.InvariantCulture, $"{(int)t.TotalHours}:{t.Minutes:00}:{t.Seconds:00}");
}
