using Pomble.Engine.Audio;

namespace Pomble.Game.Foundation.Audio;

/// <summary>
/// One-shot silencers: code that plays its own sound for an action sets a flag so the generic
/// click, close, come-out or tab sound of the same action stays silent once. The Play methods
/// below are the places that would play the generic sound: they clear a set flag instead of playing.
/// </summary>
public sealed partial class Sounds
{
    public static bool PassSound_BtnClicked_OneTime;
    public static bool PassSound_BtnClose_OneTime;
    public static bool PassSound_ObjectComeOut_OneTime;
    public static bool PassSound_BtnTabChanged_OneTime;

    /// <summary>The generic button sound, unless it is to be skipped once.</summary>
    public void PlayBtnClicked() => PlayUnlessSkipped(ref PassSound_BtnClicked_OneTime, Btn_Clicked);

    /// <summary>The generic close sound, unless it is to be skipped once.</summary>
    public void PlayBtnClose() => PlayUnlessSkipped(ref PassSound_BtnClose_OneTime, Btn_Close);

    /// <summary>The generic come-out sound, unless it is to be skipped once.</summary>
    public void PlayObjectComeOut() => PlayUnlessSkipped(ref PassSound_ObjectComeOut_OneTime, Object_Come_Out);

    /// <summary>The generic tab sound, unless it is to be skipped once.</summary>
    public void PlayBtnTabChanged() => PlayUnlessSkipped(ref PassSound_BtnTabChanged_OneTime, Btn_Tab_Changed);

    /// <summary>Clears all four flags (tests start from a clean process state).</summary>
    internal static void ResetOneTimeFlags()
    {
        PassSound_BtnClicked_OneTime = false;
        PassSound_BtnClose_OneTime = false;
        PassSound_ObjectComeOut_OneTime = false;
        PassSound_BtnTabChanged_OneTime = false;
    }

    private static void PlayUnlessSkipped(ref bool skipOnce, string clip)
    {
        if (skipOnce)
        {
            skipOnce = false;
            return;
        }

        SoundManager.PlaySound(clip);
    }
}
