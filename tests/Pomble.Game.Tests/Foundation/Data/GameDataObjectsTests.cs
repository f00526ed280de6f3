/*
 * Builds the game's data objects on an empty test folder and checks that the shared instances are
 * set and the save file is written.
 */
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Foundation.Data;

public sealed class GameDataObjectsTests
{
    [Fact]
    public void BuiltObjectRegistersTheHoldersAndOpensTheSaveOnceWithTheBuildVersion()
    {
        using var scope = new SaveTestScope();

        GameDataSave save = GameDataObjects.Build();

        Assert.Same(save, GameDataSave.Instance);
        Assert.NotNull(MapDatabase.Instance);
        Assert.Same(UserDatabase.Instance!.UserData, DataManager.userData.userdata);
        Assert.True(save.IsNewVersion);
        Assert.True(File.Exists(scope.SavePath));
        Assert.Equal(7, ManagerImagePet.Instance!.petGame.petdetails.Count / 12);
        // A second Build must hand back the existing object and not make another.
        Assert.Same(save, GameDataObjects.Build());
    }
}
