using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;

namespace Pomble.SaveTorture;

/// <summary>
/// A child process for the crash tests: it saves in a tight loop until it is killed, two saves at a
/// time (the second may replace the first before it is written), and prints the counter of every save
/// that is on disk, so the parent knows what must survive.
/// Usage: Pomble.SaveTorture save|prefs folder
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Pomble.SaveTorture save|prefs folder");
            return 2;
        }

        _ = new GameHost();
        DataFolder.Use(args[1]);
        return args[0] == "save" ? SaveLoop() : PrefsLoop();
    }

    private static int SaveLoop()
    {
        PlayerPrefs.Store = new MemoryPreferenceStore();
        DataManager.Init();
        UserData record = DataManager.userData;
        record.userdata ??= new UserDataGame();
        record.userdata.isFirstInit = false;
        record.dataMission ??= [];
        while (record.dataMission.Count < 2000)
        {
            record.dataMission.Add(new DataMission { type = TypeMission.Merge, maxprocess = record.dataMission.Count });
        }

        for (long n = record.userdata.gold + 2; ; n += 2)
        {
            foreach (long value in new[] { n - 1, n })
            {
                record.userdata.gold = value;
                record.lastTimePlay = value;
                if (!DataManager.SaveData())
                {
                    return 1;
                }
            }

            if (!DataManager.WaitForWrites())
            {
                return 1;
            }

            Console.Out.WriteLine(n.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
    }

    private static int PrefsLoop()
    {
        using var store = SqlitePreferenceStore.OpenDefault();
        string filler = new('x', 2000);
        for (int n = store.TryGetInt("counter", out int last) ? last + 1 : 1; ; n++)
        {
            store.SetString("filler" + (n % 40).ToString(CultureInfo.InvariantCulture), filler + n.ToString(CultureInfo.InvariantCulture));
            store.SetInt("counter", n);
            Console.Out.WriteLine(n.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
    }
}
