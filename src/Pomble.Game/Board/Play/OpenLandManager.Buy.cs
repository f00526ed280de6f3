using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board.Play;

public sealed partial class OpenLandManager
{
    /// <summary>The level of a pet bought or laid now: the better-pet level, one more while its boost runs.</summary>
    public static int BoughtLevel()
    {
        UserDataGame profile = BoardTables.Profile;
        int level = profile.BetterPet + (profile.timeBetterPet > 0 ? 1 : 0);
        return BoardRules.ClampLevel(level);
    }

    /// <summary>Counts one more purchase on world <paramref name="world"/> and returns the count.</summary>
    public static int CountPurchase(int world)
    {
        int count = SafeMath.ToInt((double)GamePrefs.GetPlusNewPet(world) + 1);
        GamePrefs.SetPlusNewPet(world, count);
        return count;
    }
}
