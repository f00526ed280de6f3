using System.Reflection;
using System.Runtime.CompilerServices;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Foundation.Data;

public sealed partial class DataManager
{
    /// <summary>
    /// Makes the code of the save file's load and save ready before the game's first load and save,
    /// which then take a few milliseconds: runs the serializer both ways, the list limits, the checks
    /// and the range repair once over a small record that holds one row of every kind (and a name
    /// that needs escaping), and compiles the steps around them that touch the file. Touches no game
    /// and no file: a host may call it on another thread at start-up, while its window opens.
    /// </summary>
    public static void PrepareSerializer()
    {
        var record = new UserData();
        record.InitData();
        record.userdata!.username = "A player's name, \"long\" enough & with an accent: Zoë";
        record.dataMission!.Add(new DataMission());
        record.dataMissionDaily!.Add(new DataMission());
        record.listPetMaxlv = [1];
        record.bonusGoldPiece!.Add(1f);
        record.bonusTimePiece!.Add(1f);
        record.listPriceBasicPet = [1];
        record.listPriceBasicPiece = [1];
        record.productIaps!.Add(new ProductIAP());
        record.LandInGame!.Add(new LandDetail { PieceInLand = [new LandDetail.PieceInLandDetail()], listPet = [new PetDetail()], background = [null], listImageBtnStatus = [null] });
        record.mapProductPet!.Add(new MapProductPet { listProduct = [new ProductPet()] });
        record.listProductUpgrade!.Add(new ProductUpgrade());
        _ = Inspect(activeSerializer.SerializeToUtf8Bytes(new DataManager { _userData = record }), new RecordLimits());
        foreach (string step in new[] { nameof(LoadData), nameof(SaveData), nameof(ReadRootWithRecovery), nameof(ReadFile), nameof(LogRepairs), nameof(SettleBackup), nameof(WriteBackupAsync), nameof(WriteRoot), nameof(WriteFile), nameof(TellWrites), nameof(KeepMainAside), nameof(ProbeSaveFolder), nameof(WaitForWrites) })
        {
            RuntimeHelpers.PrepareMethod(typeof(DataManager).GetMethod(step, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)!.MethodHandle);
        }

        foreach (string step in new[] { nameof(SaveWriter.Enqueue), nameof(SaveWriter.WaitIdle), nameof(SaveWriter.TakeOutcomes), "Drain" })
        {
            RuntimeHelpers.PrepareMethod(typeof(SaveWriter).GetMethod(step, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)!.MethodHandle);
        }
    }
}
