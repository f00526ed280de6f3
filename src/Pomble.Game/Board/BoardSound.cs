using Pomble.Engine.Audio;
using Pomble.Game.Foundation.Audio;

namespace Pomble.Game.Board;

/// <summary>Plays the board's clips by name; the merge ladder goes through the sound table when it exists.</summary>
public static class BoardSound
{
    /// <summary>Plays a one-shot clip of the sound table.</summary>
    public static void Play(string clip) => SoundManager.PlaySound(clip);

    /// <summary>The rising merge sound.</summary>
    public static void Merge()
    {
        if (Sounds.Instance is { } s)
        {
            s.PlayPetMergeSound();
        }
        else
        {
            SoundManager.PlaySound("Pet_Merge_1");
        }
    }

    /// <summary>A click sound, unless the one-shot skip is set (then it is cleared instead).</summary>
    public static void Click()
    {
        if (Sounds.PassSound_BtnClicked_OneTime)
        {
            Sounds.PassSound_BtnClicked_OneTime = false;
            return;
        }

        SoundManager.PlaySound("Btn_Clicked");
    }
}
