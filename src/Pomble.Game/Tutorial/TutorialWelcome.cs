using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Game.Foundation.Audio;

namespace Pomble.Game.Tutorial;

/// <summary>
/// The welcome animation's events: a sound for each of its moves, and at its end the welcome panel
/// goes and the first step begins.
/// </summary>
public sealed class TutorialWelcome : Component
{
    /// <summary>The step that follows the welcome.</summary>
    public TutorialBuyPet? BuyPetStep;

    /// <summary>The panel the welcome plays on, hidden at its end.</summary>
    public GameObject? Panel;

    public void PlaySoundComeIn() => SoundManager.PlaySound(nameof(Sounds.Object_Come_In));

    public void PlaySoundComeOut() => SoundManager.PlaySound(nameof(Sounds.Object_Come_Out));

    public void PlaySoundScaleIn() => SoundManager.PlaySound(nameof(Sounds.Object_Scale_In));

    public void PlaySoundScaleOut() => SoundManager.PlaySound(nameof(Sounds.Object_Scale_Out));

    public void PlaySoundChicken() => SoundManager.PlaySound(nameof(Sounds.Tut_Bird));

    public void PlaySoundFxFlash() => SoundManager.PlaySound(nameof(Sounds.FX_Flash));

    /// <summary>The animation's end: the panel goes and the lesson's first step begins.</summary>
    public void FinishWelcome()
    {
        Panel?.SetActive(false);
        BuyPetStep?.Begin();
    }
}
