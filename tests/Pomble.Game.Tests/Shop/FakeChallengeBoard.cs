using Pomble.Game.Foundation.Data;
using Pomble.Game.Shop;

namespace Pomble.Game.Tests.Shop;

/// <summary>A challenge board with its own purse, recording what the popups asked of it.</summary>
internal sealed class FakeChallengeBoard : IShopBoard
{
    public LandGame Land { get; } = new();

    public List<string> Calls { get; } = [];

    public bool IsChallenge => true;

    public int World => 0;

    public LandGame? TappedLand => Land;

    public long Coin { get; set; }

    public long Diamonds { get; set; }

    public long LandPrice { get; set; }

    public int UnlockedWorlds => 1;

    public void TakeCoin(long price) => Coin -= price;

    public void TakeDiamonds(long price) => Diamonds -= price;

    public void ShowTappedLandLevel(int level) => Calls.Add("level " + level);

    public void LayOutLands() => Calls.Add("layout");

    public void PlusNewEggSoon() => Calls.Add("eggs");

    public void RemoveTrash() => Calls.Add("trash");

    public void PlusMainMoney(float money) => Calls.Add("money " + money);

    public void QuestUpgradeLand() => Calls.Add("quest");

    public void OnDaiLy() => Calls.Add("daily");

    public long PetPrice(int world) => 0;

    public void SelectWorld(int world) => Calls.Add("world " + world);
}
