namespace Pomble.Game.Foundation.Data;

public sealed partial class UserData
{
    /// <summary>
    /// Makes a record read from a file safe to play with: lists that an older or damaged file lacks
    /// become empty lists, every world board has its 16 cells, and at least the first world exists.
    /// Progress that is there is never changed.
    /// </summary>
    public void RepairAfterLoad()
    {
        MapInfor ??= [];
        dataMission ??= [];
        dataMissionDaily ??= [];
        dataOfMission ??= new SavedMissionHolder();
        bonusGoldPiece ??= [];
        bonusTimePiece ??= [];
        productIaps ??= [];
        LandInGame ??= [];
        mapProductPet ??= [];
        listProductUpgrade ??= [];
        dataMission.RemoveAll(m => m is null);
        dataMissionDaily.RemoveAll(m => m is null);
        lands ??= [];
        lands.RemoveAll(board => board is null);
        foreach (List<LandGame> board in lands)
        {
            board.RemoveAll(cell => cell is null);
            while (board.Count < 16)
            {
                var cell = new LandGame();
                cell.Setzero(board.Count / 4, board.Count % 4);
                board.Add(cell);
            }
        }

        if (lands.Count == 0)
        {
            newMap(lands);
        }

        if (userdata is null)
        {
            // A record without its profile starts from the configured profile, as a first run does.
            userdata = new UserDataGame { isFistInit = true };
        }
    }
}
