using System.Collections;
using Pomble.Engine.Audio;
using Pomble.Engine.Routines;

namespace Pomble.Game.Foundation.Audio;

/// <summary>
/// Merges in quick succession climb through the twelve merge sounds; the twelfth, a pause of
/// 3.5 s or a swap of two pets brings the ladder back to the first.
/// </summary>
public sealed partial class Sounds
{
    private const float PetMergeResetSeconds = 3.5f;

    private int _CountPetMerge;
    private Routine? _CoroutinePetMerge;

    /// <summary>Plays the next merge sound of the ladder.</summary>
    public void PlayPetMergeSound()
    {
        int n = _CountPetMerge;
        _CountPetMerge = n + 1;
        if (n <= 10)
        {
            SoundManager.PlaySound(PetMergeClip(n + 1));
        }
        else
        {
            SoundManager.PlaySound(Pet_Merge_12);
            _CountPetMerge = 0;
        }

        StopCoroutine(_CoroutinePetMerge);
        _CoroutinePetMerge = StartCoroutine(ResetPetMergeLater());
    }

    /// <summary>Puts the ladder back to its first step (a swap of two pets).</summary>
    public void ResetPetMergeSound()
    {
        _CountPetMerge = 0;
        StopCoroutine(_CoroutinePetMerge);
        _CoroutinePetMerge = null;
    }

    private IEnumerator ResetPetMergeLater()
    {
        yield return Yielders.Get(PetMergeResetSeconds);
        _CountPetMerge = 0;
    }

    private string PetMergeClip(int step) => step switch
    {
        1 => Pet_Merge_1,
        2 => Pet_Merge_2,
        3 => Pet_Merge_3,
        4 => Pet_Merge_4,
        5 => Pet_Merge_5,
        6 => Pet_Merge_6,
        7 => Pet_Merge_7,
        8 => Pet_Merge_8,
        9 => Pet_Merge_9,
        10 => Pet_Merge_10,
        11 => Pet_Merge_11,
        _ => Pet_Merge_12,
    };
}
