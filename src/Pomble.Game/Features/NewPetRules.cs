using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Features;

/// <summary>The new-pet popup's rules, apart from its scene objects.</summary>
public static class NewPetRules
{
    /// <summary>Pet index of a world's twelfth (last) pet.</summary>
    public const int LastPet = 11;

    public static NewPetBand Band(int level) => level switch
    {
        >= 10 => NewPetBand.High,
        >= 7 => NewPetBand.Medium,
        >= 5 => NewPetBand.Average,
        _ => NewPetBand.Low,
    };

    /// <summary>Marks world <paramref name="world"/> (0 to 6) complete in the profile; any other world changes nothing.</summary>
    public static void MarkWorldComplete(UserDataGame profile, int world)
    {
        switch (world)
        {
            case 0: profile.unlockPet12Map1 = 1; break;
            case 1: profile.unlockPet12Map2 = 1; break;
            case 2: profile.unlockPet12Map3 = 1; break;
            case 3: profile.unlockPet12Map4 = 1; break;
            case 4: profile.unlockPet12Map5 = 1; break;
            case 5: profile.unlockPet12Map6 = 1; break;
            case 6: profile.unlockPet12Map7 = 1; break;
        }
    }
}
