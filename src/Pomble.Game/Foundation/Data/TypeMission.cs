/*
 * Gives achievement and daily-quest rows one shared set of kinds; a loaded row whose value is not
 * defined here fails UserData.IsKnownQuest.
 */
namespace Pomble.Game.Foundation.Data;

/// <summary>Kinds of achievement and daily-quest rows; saved by name.</summary>
public enum TypeMission
{
    Visit = 0,
    Merge = 1,
    Unlockmap = 2,
    MergeMouse = 3,
    MergeFirefly = 4,
    MergeClownfish = 5,
    LevelUp = 6,
    Spin = 7,
    Touch = 8,
    Watch = 9,
    ShareOnCollection = 10,
    MergePheasant = 11,
    MergeRatel = 12,
    MergeArcticRabbit = 13,
    MergeBabyDragon = 14,
    UpPetFarm = 15,
    UpPetBug = 16,
    UpPetOcean = 17,
    UpPetBird = 18,
    UpPetPlain = 19,
    UpPetGlacier = 20,
    UpPetJurassic = 21,
    /// <summary>
    /// TypeDailyQuest numbers this quest 0, not 22, so a cast between the two enums gives a
    /// different kind.
    /// </summary>
    WinDailyChallenge = 22,
    TryPowerUp = 23,
    UpgradeLand = 24,
}
