using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;
using Pomble.Engine.Rendering;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>
/// Every saved member of the record, down to the last row of every list, is given a value unlike
/// its default, written to vok.dat and read back: a member the file drops or misreads shows up by
/// its path, and every enum value the lists carry must be written by its name.
/// </summary>
public sealed class RecordRoundTripTests
{
    [Fact]
    public void EverySavedValueAndEveryEnumNameComeBackFromTheFile()
    {
        using var scope = new SaveTestScope();
        var filler = new Filler();
        var record = (UserData)filler.Make(typeof(UserData), 0)!;

        // The load brings every number into its range; a record in range comes back as it was written
        // (the day of the month would have been brought back to its default, so it gets a day). One
        // world row per world name, so that every name is written: one more than the game has.
        var limits = new RecordLimits { Worlds = Enum.GetValues<Pomble.Game.Foundation.Tables.TypeMap>().Length };
        record.RepairAfterLoad(limits);
        record.Today = 17;
        DataManager.userData = record;
        Assert.True(SaveTestScope.SaveAndWait());
        string text = File.ReadAllText(scope.SavePath);

        SaveTestScope.Restart();
        DataManager.Init(limits);
        UserData loaded = DataManager.userData;

        Assert.NotSame(record, loaded);
        var differences = new List<string>();
        Compare("userData", record, loaded, differences);
        Assert.True(differences.Count == 0, "Lost or changed in the file:\n" + string.Join("\n", differences));

        Assert.NotEmpty(filler.EnumsInLists);
        foreach (Type e in filler.EnumsInLists)
        {
            Assert.All(Enum.GetNames(e), name => Assert.Contains($"\"{name}\"", text, StringComparison.Ordinal));
        }
    }

    private static IEnumerable<FieldInfo> SavedFields(Type t) =>
        t.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !f.IsInitOnly && !f.IsLiteral && f.GetCustomAttribute<JsonIgnoreAttribute>() == null);

    private static void Compare(string path, object? expected, object? actual, List<string> differences)
    {
        if (expected == null || actual == null)
        {
            if (!(expected == null && actual == null))
            {
                differences.Add($"{path}: {expected ?? "null"} became {actual ?? "null"}");
            }

            return;
        }

        Type t = expected.GetType();
        if (t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal))
        {
            if (!expected.Equals(actual))
            {
                differences.Add($"{path}: {expected} became {actual}");
            }

            return;
        }

        if (expected is IList list)
        {
            var other = (IList)actual;
            if (list.Count != other.Count)
            {
                differences.Add($"{path}: {list.Count} entries became {other.Count}");
                return;
            }

            for (int i = 0; i < list.Count; i++)
            {
                Compare($"{path}[{i}]", list[i], other[i], differences);
            }

            return;
        }

        foreach (FieldInfo f in SavedFields(t))
        {
            Compare($"{path}.{f.Name}", f.GetValue(expected), f.GetValue(actual), differences);
        }
    }

    /// <summary>Builds an object graph whose every saved field differs from what a new object holds.</summary>
    private sealed class Filler
    {
        private int _n;
        private readonly Dictionary<Type, int> _nextEnum = [];

        public HashSet<Type> EnumsInLists { get; } = [];

        public object? Make(Type t, int depth)
        {
            if (t == typeof(int))
            {
                return ++_n;
            }

            if (t == typeof(long))
            {
                return 10_000_000_000L + ++_n;
            }

            // Between 0 and 1 (exclusive), so that volumes and shares stay in range and unlike their defaults.
            if (t == typeof(float))
            {
                return ((++_n % 97) + 1) / 100f;
            }

            if (t == typeof(double))
            {
                return ++_n + 0.125;
            }

            if (t == typeof(string))
            {
                return $"text {++_n}";
            }

            if (t.IsEnum)
            {
                Array values = Enum.GetValues(t);
                int i = _nextEnum.GetValueOrDefault(t);
                _nextEnum[t] = i + 1;
                return values.GetValue(i % values.Length);
            }

            // Pictures are never written; untyped entries have nothing to carry.
            if (t == typeof(Sprite) || t == typeof(object) || depth > 6)
            {
                return null;
            }

            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            {
                return MakeList(t, depth);
            }

            object o = Activator.CreateInstance(t)!;
            foreach (FieldInfo f in SavedFields(t))
            {
                f.SetValue(o, f.FieldType == typeof(bool) ? !(bool)f.GetValue(o)! : Make(f.FieldType, depth + 1));
            }

            return o;
        }

        private IList MakeList(Type t, int depth)
        {
            Type element = t.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(t)!;
            if (element == typeof(object))
            {
                return list;
            }

            // Enough rows for every value of each enum the rows carry; a board always has its 16 cells.
            int count = element == typeof(LandGame) ? 16 : 2;
            foreach (FieldInfo f in element.IsEnum ? [] : SavedFields(element).Where(f => f.FieldType.IsEnum))
            {
                EnumsInLists.Add(f.FieldType);
                count = Math.Max(count, Enum.GetValues(f.FieldType).Length);
            }

            if (element.IsEnum)
            {
                EnumsInLists.Add(element);
                count = Math.Max(count, Enum.GetValues(element).Length);
            }

            for (int i = 0; i < count; i++)
            {
                list.Add(element == typeof(bool) ? i % 2 == 0 : Make(element, depth + 1));
            }

            return list;
        }
    }
}
