using System.Globalization;
using Pomble.Game.Features;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Tests.Features;

public sealed class DailyQuestsTests
{
    // Targets and rewards of a small day: merge twice, tap three times, ... (120 diamonds in all).
    private static readonly (TypeMission Type, int Target, int Diamonds)[] Day =
    [
        (TypeMission.WinDailyChallenge, 1, 30),
        (TypeMission.ShareOnCollection, 1, 10),
        (TypeMission.Merge, 2, 20),
        (TypeMission.Touch, 3, 10),
        (TypeMission.Spin, 2, 15),
        (TypeMission.TryPowerUp, 1, 15),
        (TypeMission.UpgradeLand, 2, 20),
    ];

    // Script steps: a quest name reports one step ("Merge*3" three), "claim:Merge" presses its row,
    // "bonus" presses the chest, "all" finishes and claims every quest ("all6" all but the last),
    // "day:N" starts the play scene on day N of the month, "restart" saves and loads the record.
    // Expected: the rows that are not fresh | claims today, bonus | diamonds | what the presses did.
    [Theory]
    // Progress and its end.
    [InlineData("Merge", "Merge 1/2 | 0, open | 0 |")]
    [InlineData("Merge*2", "Merge 2/2 done | 0, open | 0 |")]
    [InlineData("Merge*5 Touch", "Merge 2/2 done, Touch 1/3 | 0, open | 0 |")]
    // Claims pay once; an open quest leads to its feature and pays nothing.
    [InlineData("claim:Merge", " | 0, open | 0 | GoTo")]
    [InlineData("Merge*2 claim:Merge claim:Merge Merge", "Merge 2/2 claimed | 1, open | 20 | Claimed Locked")]
    // The first day ever keeps the loaded rows and claims, only clearing the rows' marks.
    [InlineData("Merge*2 claim:Merge day:10", " | 1, open | 20 | Claimed")]
    // The same day again changes nothing; another day starts over from the authored rows.
    [InlineData("day:10 Merge*2 claim:Merge Touch day:10", "Merge 2/2 claimed, Touch 1/3 | 1, open | 20 | Claimed")]
    [InlineData("day:10 Merge*2 claim:Merge Touch day:11", " | 0, open | 20 | Claimed")]
    [InlineData("day:10 Merge*2 day:11 Merge", "Merge 1/2 | 0, open | 0 |")]
    [InlineData("day:10 Merge*2 day:11 Merge*2 day:12 Merge", "Merge 1/2 | 0, open | 0 |")]
    // Across a restart: the saved day is kept on the same day and reset on the next.
    [InlineData("day:10 Merge*2 claim:Merge Touch restart day:10", "Merge 2/2 claimed, Touch 1/3 | 1, open | 20 | Claimed")]
    [InlineData("day:10 Merge*2 claim:Merge Touch restart day:11 Touch", "Touch 1/3 | 0, open | 20 | Claimed")]
    // The all-quests bonus: after seven claims, once a day.
    [InlineData("day:10 all6 bonus", "all but UpgradeLand claimed, UpgradeLand 2/2 done | 6, open | 100 | refused")]
    [InlineData("day:10 all bonus bonus", "all claimed | 7, taken | 320 | paid refused")]
    [InlineData("day:10 all bonus restart day:10 bonus", "all claimed | 7, taken | 320 | paid refused")]
    [InlineData("day:10 all bonus day:11 bonus", " | 0, open | 320 | paid refused")]
    [InlineData("day:10 all bonus day:11 all bonus", "all claimed | 7, taken | 640 | paid paid")]
    // Without authored rows a new day keeps the day's seven quests and starts them over.
    [InlineData("day:10 Merge*2 claim:Merge notemplate day:11 Merge", "Merge 1/2 | 1, open | 20 | Claimed")]
    public void Progress_claims_and_new_days(string script, string expected)
    {
        var game = new QuestGame();
        var presses = new List<string>();
        foreach (string step in script.Split(' '))
        {
            game.Run(step, presses);
        }

        Assert.Equal(expected, (game.Describe() + " | " + string.Join(" ", presses)).TrimEnd());
        Assert.All(game.Holder.dailyTemplate, row => Assert.Equal((0, false, false), (row.process, row.isFinish, row.isClaim)));
    }

    [Fact]
    public void A_finished_quest_tells_its_row_once_and_the_status_after_every_step()
    {
        var game = new QuestGame();
        var finished = new List<int>();
        int status = 0;
        game.Quests.RowFinished += finished.Add;
        game.Quests.StatusChanged += () => status++;

        for (int i = 0; i < 4; i++)
        {
            game.Quests.UpdateFast(TypeDailyQuest.Touch);
        }

        Assert.Equal([(int)TypeDailyQuest.Touch], finished);
        Assert.Equal(3, status);
        Assert.Equal(6, game.Quests.UnfinishedCount);
        Assert.True(game.Quests.AnyToClaim);
    }

    private sealed class QuestGame
    {
        public QuestGame() => Load(NewRecord());

        public UserData Record { get; private set; } = null!;

        public MissionData Holder { get; private set; } = null!;

        public DailyQuests Quests { get; private set; } = null!;

        private UserDataGame Profile => Record.userdata!;

        public void Run(string step, List<string> presses)
        {
            string[] parts = step.Split(':', '*');
            switch (parts[0])
            {
                case "claim":
                    presses.Add(Quests.Press((int)Enum.Parse<TypeDailyQuest>(parts[1])).ToString());
                    break;
                case "bonus":
                    presses.Add(Quests.ClaimBonus() ? "paid" : "refused");
                    break;
                case "all" or "all6":
                    int count = parts[0] == "all" ? DailyQuests.RowCount : DailyQuests.RowCount - 1;
                    for (int row = 0; row < DailyQuests.RowCount; row++)
                    {
                        for (int i = 0; i < Day[row].Target; i++)
                        {
                            Quests.UpdateFast((TypeDailyQuest)row);
                        }

                        if (row < count)
                        {
                            Quests.Press(row);
                        }
                    }

                    break;
                case "day":
                    // The play scene's start: a day of the month other than the last one seen is a new day.
                    int today = int.Parse(parts[1], CultureInfo.InvariantCulture);
                    if (today != Record.Checkday)
                    {
                        Quests.ResetForNewDay();
                        Record.Checkday = today;
                    }

                    break;
                case "notemplate":
                    Holder.dailyTemplate.Clear();
                    break;
                case "restart":
                    Record.dataMissionDaily = Holder.dataMissionDaily;
                    string file = DataManager.activeSerializer.Serialize(Record);
                    Load(DataManager.activeSerializer.Deserialize<UserData>(file)!);
                    break;
                default:
                    int times = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
                    for (int i = 0; i < times; i++)
                    {
                        Quests.UpdateFast(Enum.Parse<TypeDailyQuest>(parts[0]));
                    }

                    break;
            }
        }

        public string Describe()
        {
            List<DataMission> rows = Quests.Rows;
            string rowText;
            if (rows.All(r => r.isClaim))
            {
                rowText = "all claimed";
            }
            else if (rows.Take(6).All(r => r.isClaim))
            {
                rowText = "all but UpgradeLand claimed, " + Row(rows[6]);
            }
            else
            {
                rowText = string.Join(", ", rows.Where(r => r.process > 0 || r.isFinish || r.isClaim).Select(Row));
            }

            return $"{rowText} | {Quests.ClaimedToday}, {(Quests.BonusClaimed ? "taken" : "open")} | {Profile.diamonds}";
        }

        private static string Row(DataMission r) =>
            $"{r.type} {r.process}/{r.maxprocess}{(r.isClaim ? " claimed" : r.isFinish ? " done" : "")}";

        private static UserData NewRecord()
        {
            var record = new UserData();
            record.InitData();
            record.userdata!.diamonds = 0;
            record.dataMissionDaily = Template();
            return record;
        }

        private static List<DataMission> Template() =>
            [.. Day.Select(d => new DataMission { type = d.Type, maxprocess = d.Target, Diamond = d.Diamonds })];

        // A start of the game: the saved rows are the live ones, the authored rows are read again.
        private void Load(UserData record)
        {
            Record = record;
            Holder = new MissionData { dataMissionDaily = record.dataMissionDaily, dailyTemplate = Template() };
            Quests = new DailyQuests(record, Holder, Wallet.Over(() => record.userdata!));
        }
    }
}
