using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Foundation.Data;

public sealed partial class DataManager
{
    /// <summary>
    /// Runs the save file's serializer once over a small record that holds one row of every kind,
    /// so that the code it runs is ready before the game's first load and save, which then take
    /// a few milliseconds. Touches no game and no file: a host may call it on another thread at
    /// start-up, while its window opens.
    /// </summary>
    public static void PrepareSerializer()
    {
        var record = new UserData();
        record.InitData();
        record.dataMission!.Add(new DataMission());
        record.dataMissionDaily!.Add(new DataMission());
        record.listPetMaxlv = [1];
        record.bonusGoldPiece!.Add(1f);
        record.bonusTimePiece!.Add(1f);
        record.listPriceBasicPet = [1];
        record.listPriceBasicPiece = [1];
        record.productIaps!.Add(new ProductIAP());
        record.LandInGame!.Add(new LandDetail { PieceInLand = [new LandDetail.PieceInLandDetail()], listPet = [new Petdetail()], background = [null], listImageBtnStatus = [null] });
        record.mapProductPet!.Add(new MapProductPet { listProduct = [new ProductPet()] });
        record.listProductUpgrade!.Add(new ProductUpgrade());
        string text = activeSerializer.Serialize(new DataManager { _userData = record });
        _ = activeSerializer.Deserialize<DataManager>(text);
    }
}
