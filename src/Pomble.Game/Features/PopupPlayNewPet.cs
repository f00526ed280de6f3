using Pomble.Game.Board;

namespace Pomble.Game.Features;

/// <summary>The new-pet announcement. The album's popup shows it; until then only its sound plays.</summary>
public static class PopupPlayNewPet
{
    /// <summary>Announces a new highest pet.</summary>
    public static void Initdata(NewPetPopup newPetPopup)
    {
        _ = newPetPopup;
        BoardSound.Play("NewPet");
    }
}
