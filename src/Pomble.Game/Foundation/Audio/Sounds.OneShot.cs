using Pomble.Engine.Audio;

namespace Pomble.Game.Foundation.Audio;

/// <summary>
/// One-shot silencers: code that plays its own sound for an action sets a flag so the generic
/// click, close, come-out or tab sound of the same action stays silent once. The Play methods
/// below are the places that would play the generic sound: they clear a set flag instead of playing.
/// The flags belong to the running game (<see cref="OneShotSilencers"/>), not to one sound table.
/// </summary>
public sealed partial class Sounds
{
    private static OneShotSilencers Silencers => HostState.Get<OneShotSilencers>();

    public static bool PassSound_BtnClicked_OneTime
    {
        get => Silencers.BtnClicked;
        set => Silencers.BtnClicked = value;
    }

    public static bool PassSound_BtnClose_OneTime
    {
        get => Silencers.BtnClose;
        set => Silencers.BtnClose = value;
    }

    public static bool PassSound_ObjectComeOut_OneTime
    {
        get => Silencers.ObjectComeOut;
        set => Silencers.ObjectComeOut = value;
    }

    public static bool PassSound_BtnTabChanged_OneTime
    {
        get => Silencers.BtnTabChanged;
        set => Silencers.BtnTabChanged = value;
    }

    /// <summary>The generic button sound, unless it is to be skipped once.</summary>
    public void PlayBtnClicked() => PlayUnlessSkipped(ref Silencers.BtnClicked, Btn_Clicked);

    /// <summary>The generic close sound, unless it is to be skipped once.</summary>
    public void PlayBtnClose() => PlayUnlessSkipped(ref Silencers.BtnClose, Btn_Close);

    /// <summary>The generic come-out sound, unless it is to be skipped once.</summary>
    public void PlayObjectComeOut() => PlayUnlessSkipped(ref Silencers.ObjectComeOut, Object_Come_Out);

    /// <summary>The generic tab sound, unless it is to be skipped once.</summary>
    public void PlayBtnTabChanged() => PlayUnlessSkipped(ref Silencers.BtnTabChanged, Btn_Tab_Changed);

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
